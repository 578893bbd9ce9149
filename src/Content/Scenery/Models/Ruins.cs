/*
 * Puts up ruins, a stall and a house from stacked parts, with one column builder serving the
 * colonnade in two heights. Walls are measured in courses of three plates, but blocks, pyramids
 * and y values in plates, so a change of courses moves what rests on them by three times as much.
 * Paired pieces are placed on one side and mirrored.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The old stones and market tents around the oasis.</summary>
public static class Ruins
{
    /// <summary>
    /// Stands 2 + 6 * drums plates high. The test for the fourth drum comes before the striping, so
    /// a column of three or fewer has no teal.
    /// </summary>
    public static BrickModel Column(int drums) =>
    [
        Block(4, 4, 2, Cream).Centred(),
        BrickModel.Of(drums, i => Round(2.6f, i == 3 ? Teal : i % 2 == 0 ? White : Cream, plates: 6, sides: 6).Centred(y: 2 + i * 6)),
    ];

    /// <summary>
    /// Columns of four drums reach 2 + 26 = 28, where the wall lies. The last, of two, breaks off
    /// at 16.
    /// </summary>
    public static BrickModel Colonnade() =>
    [
        Block(24, 6, 2, DarkTan).Centred(),
        Column(4).At(-9, 2, 0).Repeated(3, x: 6),
        Column(2).At(9, 2, 0),
        Wall(17, 4, 1, Cream).Centred(-3, 28),
        Brick(10, 4, Rust).Centred(-6, 31),
    ];

    /// <summary>
    /// The blue strips lean back 6 degrees with the tower faces. At y 10 a face has come in from
    /// 4.5 to about 4.1, so z 4.3 keeps them just in front.
    /// </summary>
    public static BrickModel Gateway() =>
    [
        Pyramid(10, 9, Tan, plates: 36, inset: 1.5f).Bonded().Centred(8.5f).BothSides(),
        Block(8, 7, 2, Teal).Centred(8.5f, 36).BothSides(),
        Brick(9, 8, Cream).Centred(8.5f, 38).BothSides(),
        Arch(5, 12, Cream, plates: 12, leg: 2, crown: 4).Centred().Turned(90).At(0, 18, 0),
        RoundTile(4, Gold).Centred().Tilted(pitch: 90).At(0, 32, 2.2f),
        Print(2, 20, Blue).Tilted(pitch: -6).At(7.5f, 10, 4.3f).BothSides(),
    ];

    /// <summary>
    /// Seven steps shrink from 32 to 8 wide and end at y 42. The ramp runs from z 4, the edge of
    /// the top step, to 19, three past the base.
    /// </summary>
    public static BrickModel StepPyramid() =>
    [
        BrickModel.Of(7, i => Wall(32 - i * 4, 32 - i * 4, 2, i % 2 == 0 ? Tan : Amber.Shaded(0.92f)).Centred(y: i * 6)),
        Slope(5, 15, Cream, plates: 42, ledge: 0).At(-2.5f, 0, 4),
        Pyramid(7, 7, Gold, plates: 12).Centred(y: 42),
    ];

    public static BrickModel Obelisk() =>
    [
        Wall(6, 6, 2, DarkTan).Centred(),
        Pyramid(4, 4, Cream, plates: 34, inset: 0.7f).Centred(y: 6),
        Pyramid(2.6f, 2.6f, Gold, plates: 5).Centred(y: 40),
    ];

    public static BrickModel DomedHouse(Plastic dome) =>
    [
        Wall(14, 12, 7, White).Centred(),
        Plate(15, 13, Tan).Centred(y: 21),
        Dome(10, dome, plates: 14, sides: 10).Centred(y: 22),
        Cone(1, Gold, plates: 6, sides: 5).Centred(y: 35),
        Fittings.Door(dome).At(-3, 0, 6),
        Fittings.Window(Tan).At(3.5f, 7, 6),
    ];

    public static BrickModel Stall(Plastic cloth) =>
    [
        Tile(0.5f, 0.5f, Brown, plates: 14).At(4.3f, 0, 2.3f).BothSides().BothEnds(),
        Fittings.Awning(5, cloth).At(0, 14, 0).BothEnds(),
        Block(8, 2, 4, Caramel).Centred(z: 1.5f),
        BrickModel.Of(3, i => Block(2, 1.4f, 1.5f, i == 1 ? Lime : Orange).At(i * 2.4f - 3.4f, 4, 0.8f)),
    ];

    public static BrickModel Urn() =>
    [
        Cone(1.2f, Rust, top: 2.6f, sides: 6).Centred(),
        Cone(2.6f, Teal, top: 1.1f, sides: 6).Centred(y: 3),
        Round(1.5f, Rust, plates: 1, sides: 6).Centred(y: 6),
    ];
}
