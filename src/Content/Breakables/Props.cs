/*
 * Describes roadside props as lists of brick models and hands them to BreakableProp.Of, which
 * turns each entry of a list into one stage that can be knocked off. The first entry leaves first,
 * so the lists begin with what is on top and end with what stands on the ground. An inner list in
 * brackets is a single entry whose bricks fly off together. The lists are functions, run when a
 * prop is first made.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Things to smash. Each stands on its origin, in the middle of a road that runs along +Z.</summary>
public static class Props
{
    /// <summary>
    /// The upper crate stands at 7 plates, the height of the crates below. Turning comes before
    /// moving, so that each crate turns on the spot.
    /// </summary>
    public static Template Crates { get; } = BreakableProp.Of("Crates", weight: 1, () =>
    [
        Crate(Tan).Turned(12).At(0, 7, 0),
        Crate(Caramel).At(1.6f, 0, -1.5f),
        Crate(Tan).Turned(-8).At(1.4f, 0, 1.6f),
        Crate(Caramel).At(-1.6f, 0, 0),
    ]);

    /// <summary>It stands aslant, so that its boards show from the side.</summary>
    public static Template Fence { get; } = BreakableProp.Of("Fence", weight: 0.5f, () =>
    [
        .. Enumerable.Range(0, 2).Select(i => Board().At(0, 3 + 4 * i, -0.7f).Turned(-40)),
        .. Enumerable.Range(-1, 3).Select(i => Post().At(4 * i, 0, 0).Turned(-40)),
    ]);

    public static Template Barrels { get; } = BreakableProp.Of("Barrels", weight: 1.3f, () =>
    [
        Barrel(Yellow).At(0.6f, 8, 0),
        Barrel(Red).At(1.2f, 0, -1.5f),
        Barrel(Blue).At(1.2f, 0, 1.5f),
        Barrel(Red).At(-1.4f, 0, 0),
    ]);

    /// <summary>
    /// Rows of three, two and one, each 5 plates above the last. Bales are 3 studs long and 3.2
    /// apart, which leaves narrow gaps.
    /// </summary>
    public static Template Hay { get; } = BreakableProp.Of("Hay", weight: 0.4f, () =>
    [
        Bale(Yellow).At(0, 10, 0),
        Bale(Amber).At(0, 5, -1.6f),
        Bale(Yellow).At(0, 5, 1.6f),
        .. Enumerable.Range(-1, 3).Select(i => Bale(i == 0 ? Amber : Yellow).At(0, 0, 3.2f * i)),
    ]);

    /// <summary>
    /// The arm is modelled towards +Z, so the half turn sends the second one to the other side.
    /// </summary>
    public static Template Cactus { get; } = BreakableProp.Of("Cactus", weight: 0.8f, () =>
    [
        [Round(2.2f, Green, plates: 8, sides: 8).Centred(y: 9), Dome(2.2f, Green, sides: 8).Centred(y: 17), RoundPlate(1, Pink).Centred(y: 19.4f)],
        CactusArm().At(0, 6, 0),
        CactusArm().Turned(180).At(0, 9, 0),
        [Round(2.2f, Green.Shaded(0.9f), plates: 8, sides: 8).Centred(y: 1), Plate(3, 3, DarkTan).Centred()],
    ]);

    /// <summary>He looks at the camera, and a little towards the car.</summary>
    public static Template Snowman { get; } = BreakableProp.Of("Snowman", weight: 0.7f, () =>
    [
        [RoundTile(3, Black, plates: 0.6f, sides: 8).Centred(y: 20), RoundPlate(2, Red, 8).Centred(y: 20.6f),
            Round(1.9f, Black, sides: 8).Centred(y: 21.6f)],
        SnowmanHead().Turned(115).At(0, 14, 0),
        [Ball(3.6f, White, sides: 8).Centred(y: 7), RoundTile(2.8f, Red, 1.3f, 8).Centred(y: 14), Tile(0.3f, 7, Brown, 0.7f).Centred(y: 11.5f)],
        Ball(4.6f, White, sides: 8).Centred(y: -1.5f),
    ]);

    public static IReadOnlyList<Template> All => [Crates, Fence, Barrels, Hay, Cactus, Snowman];

    /// <summary>
    /// The bands stand out further (2.8) than the slanting board (2.75), and that further than the
    /// block (2.6), so their sides never coincide. The board is centred on its own middle before
    /// tilting, then raised to half the crate's height.
    /// </summary>
    private static BrickModel Crate(Plastic wood) =>
    [
        Block(2.6f, 2.6f, 7, wood).Centred(),
        Tile(2.8f, 2.8f, Brown).Centred().Repeated(2, y: 5.9f),
        Tile(2.75f, 3, Brown).Centred(y: -0.5f).Tilted(pitch: 40).At(0, 3.5f, 0),
    ];

    /// <summary>
    /// Five tiles of 2 studs at x = -4, -2, 0, 2 and 4 make a board 10 wide with red at both ends.
    /// </summary>
    private static BrickModel Board() => BrickModel.Of(5, i => Tile(2, 0.4f, i % 2 == 0 ? Red : White, plates: 2.4f).Centred(x: 2 * i - 4));

    private static BrickModel Post() => [Block(1, 1, 10, White).Centred(y: 1), Plate(1.6f, 2, DarkGrey).Centred()];

    /// <summary>
    /// The hoops start at 1.8 and 5.4 plates, which leaves 1.8 free at either end of the 8.
    /// </summary>
    private static BrickModel Barrel(Plastic paint) =>
        [Round(2.6f, paint, plates: 8, sides: 10).Centred(), RoundTile(2.8f, White, plates: 0.8f, sides: 10).Centred(y: 1.8f).Repeated(2, y: 3.6f)];

    private static BrickModel Bale(Plastic straw) => [Block(5, 3, 5, straw).Centred(), Tile(5.1f, 0.3f, Brown, plates: 5.1f).Centred()];

    private static BrickModel CactusArm() =>
        [Tile(1.3f, 2, Green, plates: 3).Centred(z: 1.8f), Round(1.6f, Green, plates: 7, sides: 8).Centred(z: 2.6f),
            Dome(1.6f, Lime, sides: 8).Centred(y: 7, z: 2.6f)];

    /// <summary>
    /// The pitch of 90 lays the carrot's tip towards +Z, which makes that side the face.
    /// </summary>
    private static BrickModel SnowmanHead() =>
    [
        Ball(2.8f, White, sides: 8).Centred(),
        Cone(0.7f, Orange, plates: 4, sides: 6).Centred().Tilted(pitch: 90).At(0, 3.2f, 1.2f),
        Tile(0.35f, 0.4f, Black, 0.9f).Centred(0.5f, 4.2f, 1.1f).BothSides(),
    ];
}
