/*
 * Models the wooden and iron structures of a mining town. Trestle is the shared frame under
 * WaterTower and Headframe: it makes one leg with the ties of one side and repeats them four
 * times. Heights add up from part to part, as in Store, where a wall of 7 courses on a floor of 2
 * plates ends at 2 + 7 * 3 = 23, the y of the false front. WindingWheel stays out of Headframe,
 * and the caller places it at WheelHub so that it can turn.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The wooden buildings and machines of the canyon and its mine.</summary>
public static class Frontier
{
    /// <summary>Where the winding wheel turns on the headframe, in world units.</summary>
    public static readonly Vector3 WheelHub = new(0, 12.4f, 0);

    /// <summary>A shop with a tall false front and a porch.</summary>
    public static BrickModel Store(Plastic boards, Plastic trim) =>
    [
        Block(17, 16, 2, Brown).Centred(z: 2),
        Wall(16, 11, 7, boards).Centred(y: 2),
        Wall(16, 1, 3, boards).Centred(y: 23, z: 5),
        Wall(8, 1, 2, boards).Centred(y: 32, z: 5),
        Plate(9, 2, trim).Centred(y: 38, z: 5),
        Tile(11, 0.3f, Cream, plates: 5).Centred(y: 25.5f, z: 5.6f),
        Slope(17, 5, trim, plates: 4, ledge: 0).At(-8.5f, 19, 5.5f),
        Tile(0.7f, 0.7f, Cream, plates: 17).At(7.4f, 2, 9).BothSides(),
        Fittings.Door(DarkBrown).At(0, 2, 5.5f),
        Fittings.Window(Cream, lit: true).At(5, 6, 5.5f).BothSides(),
    ];

    /// <summary>
    /// The trestle's 30 plates set the deck's y, the tank starts one plate higher, and three rings
    /// of 6 bring the roof to 31 + 18 = 49. Changing one height means moving what stands above it.
    /// </summary>
    public static BrickModel WaterTower() =>
    [
        Trestle(foot: 4.5f, plates: 30, Brown),
        Plate(11, 11, DarkBrown).Centred(y: 30),
        BrickModel.Of(3, i => Round(9, i == 1 ? Cream : Teal, plates: 6, sides: 10).Centred(y: 31 + i * 6)),
        Cone(11, DarkRed, plates: 8, sides: 10).Centred(y: 49),
    ];

    /// <summary>
    /// The platform sits at 52, not at 3 + 50, because the leaning legs lose a little height and
    /// their tips have to end inside it.
    /// </summary>
    public static BrickModel Headframe() =>
    [
        Block(16, 14, 3, Grey).Centred(),
        Trestle(foot: 6, plates: 50, Red).At(0, 3, 0),
        Block(11, 9, 2, Amber).Centred(y: 52),
        Tile(1, 1, DarkGrey, plates: 9).Centred(0, 54, 1.4f).BothEnds(),
        Tile(0.25f, 0.25f, Black, plates: 42).Centred(y: 12),
        Wall(4, 4, 4, Amber).Centred(y: 3),
        Wall(10, 10, 6, Slate).Centred(13),
        Roof(12, 12, Rust, Slate, plates: 8).At(13, 17, 0),
        Fittings.Window(Cream, lit: true).At(13, 5, 5),
    ];

    /// <summary>A spoked wheel around the origin that turns about Z.</summary>
    public static BrickModel WindingWheel()
    {
        // Eight rim pieces have to meet. The outer radius is 12.4 plates, or 4.96 studs, where an
        // octagon's side is about 4.1 studs, so a width of 4.2 just closes the ring.
        BrickModel sector = [Tile(4.2f, 1, Amber, plates: 2).Centred(y: 10.4f), Tile(0.5f, 0.5f, LightGrey, plates: 11).Centred()];
        return BrickModel.Of(8, i => sector.Tilted(roll: 45 * i));
    }

    /// <summary>
    /// The black block reaches z = 7.5, past the hill's foot at 7, and so shows as an opening
    /// between the posts.
    /// </summary>
    public static BrickModel MineMouth() =>
    [
        Pyramid(26, 14, DarkGrey, plates: 26, inset: 4).Bonded().Centred(),
        Pyramid(14, 6, Grey, plates: 8, inset: 2).Centred(-1, 26),
        Tile(9, 5, Black, plates: 18).Centred(z: 5),
        Block(1.5f, 5, 18, Caramel).At(4.5f, 0, 3).BothSides(),
        Brick(14, 5, Caramel).Centred(y: 18, z: 5.6f),
        Tile(1.2f, 1, Lamp, plates: 3).Centred(y: 14.5f, z: 8),
        OreCart().At(1, 0, 11),
    ];

    public static BrickModel OreCart() =>
    [
        RoundTile(1.6f, Black, plates: 9, sides: 6).Lying(Side.Front).Centred(1.5f).BothSides(),
        InvertedSlope(3, 3, Slate, plates: 6, foot: 2.2f).At(-1.5f, 2.5f, 0).BothEnds().Turned(90),
        Pyramid(5, 2.6f, Gold, plates: 2.5f, inset: 0.8f).Centred(y: 8.5f),
    ];

    public static BrickModel Barrels() =>
    [
        Round(2.4f, Red, plates: 7, sides: 8).Centred(-1.4f),
        Round(2.4f, Brown, plates: 7, sides: 8).Centred(1.2f, 0, -1),
        Block(2, 2, 5, Caramel).At(1, 0, 0.6f),
    ];

    /// <summary>Four legs that lean together, tied by beams and braces.</summary>
    private static BrickModel Trestle(float foot, float plates, Plastic timber)
    {
        const float lean = 5;
        // The cast drops the remainder: 30 plates give 2 tiers and 50 give 3, while fewer than 14
        // would give no ties.
        var tiers = (int)(plates / 14);
        // Tilting before the move to the corner turns the leg about its foot.
        var leg = Tile(1, 1, timber, plates).Centred().Tilted(pitch: -lean, roll: lean).At(foot, 0, foot);
        var ties = BrickModel.Of(tiers, i =>
        {
            // Follows the lean: a tier of 14 plates is 5.6 studs, and at 5 degrees the legs close
            // in by about 0.5 over it. A foot of 6 gives 5.75, 5.25 and 4.75, so a new lean needs
            // a new factor.
            var reach = foot - (i + 0.5f) * 0.5f;
            // At a reach of 5.75 the strip is 32.2 plates, or 12.9 studs, long and at 60 degrees
            // spans about 11.2 of the 11.5 studs between the legs.
            var brace = Print(0.5f, reach * 5.6f, timber.Shaded(0.8f)).Centred(y: reach * -2.8f).Tilted(roll: 60).At(0, 8 + i * 14, reach);
            return [Tile(2 * reach, 0.6f, timber, plates: 1.5f).Centred(y: 14 + i * 14, z: reach - 0.3f), brace.BothSides()];
        });
        return BrickModel.Of(leg, ties).Around(4);
    }
}
