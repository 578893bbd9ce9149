/*
 * Puts animals together from a few bricks. In these models x and z count studs and y counts
 * plates, so a part's y is the height of what lies beneath it, less any overlap. Legs serves the
 * four-legged ones, and the plates passed to it must equal the y at which the body starts. Duck
 * heads towards +X as well, while Penguin looks towards +Z.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Animals. The four-legged ones stand side-on, with their heads towards +X.</summary>
public static class Animals
{
    /// <summary>
    /// The patch is 3.1 deep on a body of 3 and ends 0.1 plate above it, and the prints sit at z =
    /// 1.6 where the flank is at 1.5. Surfaces in the same plane would flicker.
    /// </summary>
    public static BrickModel Cow() =>
    [
        Legs(White, reach: 2, plates: 4),
        Block(6, 3, 6, White).Centred(y: 4),
        Block(2, 3.1f, 4, Black).Centred(-1, 6.1f),
        Print(1.2f, 2.5f, Black).At(1, 4.5f, 1.6f).BothEnds(),
        Block(2, 2, 4, Black).Centred(3.6f, 8),
        Tile(1, 2, Pink, plates: 2.4f).Centred(5.1f, 8),
        Tile(0.4f, 3, Cream).Centred(3.4f, 12),
    ];

    public static BrickModel Sheep() =>
        [Legs(Black, reach: 1.2f, plates: 2), Block(4, 3, 5, White).Centred(y: 2), Block(1.6f, 1.4f, 3, Black).Centred(2.5f, 5)];

    /// <summary>
    /// Tilted comes before At, so an antler leans about its own foot.
    /// </summary>
    public static BrickModel Deer() =>
    [
        Legs(Brown, reach: 1.8f, plates: 7),
        Block(5, 2, 5, Caramel).Centred(y: 7),
        Tile(1.2f, 1.2f, Caramel, plates: 5).Centred(2.2f, 11),
        Tile(2.6f, 1.4f, Caramel, plates: 3).Centred(2.9f, 15),
        Tile(0.6f, 0.8f, White, plates: 2).Centred(-2.7f, 10.5f),
        Tile(0.3f, 0.3f, Cream, plates: 6).Tilted(roll: 25).At(2, 17.5f, 0).Repeated(2, x: 0.8f),
    ];

    public static BrickModel Camel() =>
    [
        Legs(Caramel, reach: 2.4f, plates: 9),
        Block(7, 3, 6, Caramel).Centred(y: 9),
        Block(4, 3.2f, 4, Magenta).Centred(-0.5f, 11.5f),
        Pyramid(4, 3, Teal, plates: 4, inset: 1).Centred(-0.5f, 15.5f),
        Tile(1.3f, 1.3f, Caramel, plates: 10).Centred(4, 11),
        Block(3, 1.5f, 3, Caramel).Centred(4.8f, 21),
    ];

    public static BrickModel Duck() =>
        [Block(2.4f, 1.6f, 2, White).Centred(), Brick(1, 1, DarkGreen).Centred(0.9f, 2), Tile(0.8f, 0.8f, Orange).Centred(1.7f, 2.8f)];

    public static BrickModel Penguin() =>
    [
        Plate(2, 2, Orange).Centred(z: 0.4f),
        Block(2, 2, 7, Black).Centred(y: 1),
        Pyramid(2, 2, Black, plates: 1.5f, inset: 0.5f).Centred(y: 8),
        Print(1.5f, 4.4f, White).Centred(y: 1, z: 1.05f),
        Print(0.35f, 0.9f, White).At(0.3f, 6.6f, 1.05f).BothSides(),
        Tile(0.7f, 0.7f, Orange, plates: 0.8f).Centred(y: 5.6f, z: 1.3f),
        Slope(1, 0.8f, Black, plates: 4).Facing(Side.Right).At(1, 2, -0.5f).BothSides(),
    ];

    /// <summary>
    /// Places one leg and mirrors it twice: a reach of 2 gives legs at x = 2 and -2, z = 0.7 and
    /// -0.7.
    /// </summary>
    private static BrickModel Legs(Plastic hide, float reach, float plates) =>
        Tile(0.7f, 0.7f, hide, plates).Centred(reach, 0, 0.7f).BothSides().BothEnds();
}
