/*
 * Builds a wheel lying flat with its axle along Y, and rolls it onto X as the last step. `Wheel`
 * makes one decorated side and one half of the tread, then adds a copy of each, rolled by 180
 * degrees, for the far side. `Tyre` supplies the rubber ring around them.
 */
namespace Vorn.Content;

public static partial class Bricks
{
    private const int TyreSides = 20;
    private const int TreadBlocks = 10;

    /// <summary>
    /// A treaded tyre on a spoked rim, centred on the origin with its axle along X. Unlike other pieces
    /// it is measured in world units, so that it can take the numbers of the wheel that it shows.
    /// </summary>
    public static BrickModel Wheel(float radius, float width, Plastic rim, Plastic? hub = null, int spokes = 5, float rimShare = 0.62f)
    {
        var outer = radius / Stud;
        var inner = outer * rimShare;
        // Heights are placed in plates but radii in studs, so a width of 0.5 is 2.5 plates here
        // and 1 stud for the tyre.
        var plates = width / PlateHeight;
        var face = plates / 2;
        BrickModel outside =
        [
            Tile(inner * 0.3f, inner * 0.9f, rim, plates: 0.35f).At(-inner * 0.15f, face - 0.55f, 0).Around(spokes),
            Cone(inner * 0.75f, hub ?? rim, plates: 0.7f, top: inner * 0.55f, sides: 10).Smooth().Centred(y: face - 0.55f),
            Spun([new(inner, 0), new(inner * 0.94f, 0.18f), new(inner * 0.82f, 0.18f), new(inner * 0.8f, 0), new(0, 0)], rim, TyreSides)
                .Centred(y: face - 0.6f),
        ];
        // Blocks reach from 0.84 to 1.0 of the outer radius, past the tyre's 0.95. The far half is
        // turned by 180 / 10 = 18 degrees, half a pitch, to stagger the two rows.
        var tread = Tile(outer * 0.34f, outer * 0.16f, Plastic.Rubber, plates: face * 0.95f)
            .At(-outer * 0.17f, 0, outer * 0.84f).Around(TreadBlocks);
        BrickModel wheel =
        [
            Tyre(outer * 0.95f, inner, width / Stud).Centred(y: -face),
            RoundTile(inner * 1.7f, Plastic.Black, plates - 1.1f, sides: 12).Centred(y: 0.55f - face),
            outside,
            outside.Tilted(roll: 180),
            tread,
            tread.Tilted(roll: 180).Turned(180f / TreadBlocks),
        ];
        return wheel.Tilted(roll: -90);
    }

    private static BrickModel Tyre(float outer, float inner, float width)
    {
        const float recess = 0.26f;
        // Capped at a quarter of the width, so that at least half stays flat between the
        // shoulders.
        var shoulder = Math.Min(0.25f, width / 4);
        Vector2[] outline =
        [
            new(inner * 0.98f, recess), new(inner, 0), new(outer - shoulder, 0), new(outer, shoulder),
            new(outer, width - shoulder), new(outer - shoulder, width), new(inner, width), new(inner * 0.98f, width - recess),
        ];
        return Spun(outline, Plastic.Rubber, TyreSides);
    }
}
