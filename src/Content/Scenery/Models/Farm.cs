/*
 * Models farm buildings, a tractor and smaller props as lists of parts. Heights count plates, 2.5
 * of them to a stud, and Wall counts courses of three plates. The windmill's tower and sails are
 * separate models: Sails is built around the origin, and SailHub tells the caller where to hang it
 * so that it can turn.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The buildings and things of a farm.</summary>
public static class Farm
{
    /// <summary>Where the windmill's sails turn, in world units.</summary>
    public static readonly Vector3 SailHub = new(0, 11.4f, 3.4f);

    /// <summary>
    /// A tower stage starts at the width where the one below ended: 14.5 to 13.1, then 13.1 to
    /// 11.7, down to 8.9. Four stages of 11 plates on a base of 6 end at 50, where the cap begins.
    /// </summary>
    public static BrickModel Windmill() =>
    [
        Round(16, Grey, plates: 6, sides: 8).Centred(),
        BrickModel.Of(4, i =>
            Cone(14.5f - i * 1.4f, i % 2 == 0 ? White : Cream, plates: 11, top: 13.1f - i * 1.4f, sides: 8).Centred(y: 6 + i * 11)),
        RoundPlate(17, Brown, sides: 8).Centred(y: 22),
        Round(10.5f, DarkRed, plates: 8, sides: 8).Centred(y: 50),
        Dome(11.5f, Red, plates: 12, sides: 8).Centred(y: 58),
        Fittings.Door(DarkRed).At(0, 0, 7.5f),
        Fittings.Window(Brown).Scaled(0.7f).At(0, 30, 5.4f),
    ];

    /// <summary>Four sails around the origin that turn about Z.</summary>
    public static BrickModel Sails()
    {
        // The cloth starts 11 plates out and is 10 courses, or 30 plates, long, so it ends at 41,
        // one short of the spar's tip.
        BrickModel sail = [Tile(0.7f, 0.7f, Brown, plates: 42).Centred(), Wall(4, 0.3f, 10, White).At(0.35f, 11, -0.15f)];
        // The sails stand at 20, 110, 200 and 290 degrees. Pitching the round hub by 90 lays it
        // along Z, the axis of turning.
        return [BrickModel.Of(4, i => sail.Tilted(roll: 90 * i + 20)), Round(2, Red, plates: 7, sides: 8).Centred(y: -5).Tilted(pitch: 90)];
    }

    /// <summary>
    /// The roof starts at 23, one plate inside walls of 8 courses, or 24 plates, which leaves no
    /// gap between them.
    /// </summary>
    public static BrickModel Barn()
    {
        // Centring the strip on y = 0 first makes it tilt about its middle; the move to the middle
        // of the door comes last.
        var brace = Print(0.7f, 29, White).Centred(y: -14.5f).Tilted(roll: 50).At(0, 9.5f, 0.5f);
        return
        [
            Wall(20, 18, 8, Red).Centred(),
            Roof(20, 23, DarkGrey, Red, plates: 20).Turned(90).At(0, 23, 0),
            BrickModel.Of(Tile(11, 0.2f, White, plates: 20).Centred(z: 0.1f),
                Print(9.4f, 18.5f, DarkRed).Centred(z: 0.3f), brace.BothSides()).At(0, 0, 9),
            Fittings.Window(White).At(0, 25, 9),
            Block(1, 1, 24, White).At(9.2f, 0, 8.2f).BothSides(),
            Fittings.Window(White).At(4, 9, 0).BothSides().OnBothGables(20),
        ];
    }

    public static BrickModel Silo() =>
    [
        BrickModel.Of(4, i => Round(9, i % 2 == 0 ? LightGrey : Slate, plates: 11, sides: 10).Centred(y: i * 11)),
        Dome(9.6f, Silver, sides: 10).Centred(y: 44),
    ];

    public static BrickModel HayBales() => [Brick(4, 2, Amber).At(-4.2f, 0, -1).Repeated(2, x: 4.4f), Brick(4, 2, Yellow).Centred(y: 3)];

    public static BrickModel Scarecrow() =>
    [
        Tile(0.5f, 0.5f, Brown, plates: 7).Centred(),
        Block(2, 1, 6, Blue).Centred(y: 7),
        Tile(6, 0.8f, Red, plates: 2).Centred(y: 10.5f),
        Round(1.6f, Tan, plates: 4, sides: 6).Centred(y: 13),
        Cone(3.4f, Amber, sides: 6).Centred(y: 17),
    ];

    /// <summary>
    /// A wheel's y is its radius in plates: 5 / 2 * 2.5 = 6.25 and 3 / 2 * 2.5 = 3.75, so both
    /// sizes touch the ground.
    /// </summary>
    public static BrickModel Tractor() =>
    [
        Block(8, 3, 5, Green).Centred(y: 3),
        Block(3, 3, 6, SkyBlue).Centred(-2.3f, 8),
        Plate(4, 4, White).Centred(-2.3f, 14),
        Bar(6, Black).At(2, 8, 0),
        Tyre(5).At(-2.5f, 6.25f, 1.5f).BothEnds(),
        Tyre(3).At(3, 3.75f, 1.5f).BothEnds(),
    ];

    private static BrickModel Tyre(float diameter) =>
        BrickModel.Of(RoundTile(diameter, Rubber, 3, sides: 10).Centred(), RoundTile(diameter / 2, Yellow, sides: 8).Centred(y: 2.4f))
            .Tilted(pitch: 90);
}
