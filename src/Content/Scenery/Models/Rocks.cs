/*
 * Stacks rocks and ice out of a few large shapes, many of them tapering. A pyramid's inset comes
 * off each side, so its top is narrower by twice that, and the next part has to suit what is left.
 * A part's y is the sum of the heights below it, so a change to one layer moves all those above.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Stones, rock towers, crystals and ice.</summary>
public static class Rocks
{
    public static BrickModel Pebbles(Plastic stone) =>
        [Slope(2, 2, stone, plates: 2).At(-2, 0, -1), Plate(1, 1, stone.Shaded(0.85f)).At(0.6f, 0, 0.6f)];

    /// <summary>
    /// The top fits exactly: 6 by 5, less an inset of 1 on each side, leaves 4 by 3.
    /// </summary>
    public static BrickModel Boulder(Plastic stone, Plastic top) =>
    [
        Pyramid(6, 5, stone, plates: 6, inset: 1).Centred(),
        Pyramid(4, 3, top, plates: 2, inset: 0.5f).Centred(y: 6),
        Slope(3, 3, stone.Shaded(0.88f), plates: 4).At(1, 0, 1),
    ];

    /// <summary>A weathered pillar of layered rock with a wide cap.</summary>
    public static BrickModel Hoodoo() =>
    [
        Pyramid(10, 10, Rust, plates: 9, inset: 2).Centred(),
        Wall(6, 6, 3, Caramel).Centred(y: 9),
        Wall(4, 5, 2, Tan).Centred(y: 18),
        Wall(4, 4, 4, Rust).Centred(0.5f, 24),
        Wall(3, 3, 2, Caramel).Centred(0.5f, 36),
        Wall(7, 6, 2, DarkRed.Shaded(1.15f)).Centred(y: 42),
    ];

    /// <summary>
    /// Built along Z and turned as a whole to span X. The parts go through Of because a bare
    /// collection expression has no type to call Turned on. The piers stand at z 13, under the
    /// arch's legs, which cover 10 to 16.
    /// </summary>
    public static BrickModel StoneArch() => BrickModel.Of(
        Pyramid(12, 12, Rust, plates: 9, inset: 2).Centred(z: 13).BothEnds(),
        Wall(8, 7, 3, Caramel).Centred(y: 9, z: 13).BothEnds(),
        Wall(7, 6, 2, Tan).Centred(y: 18, z: 13).BothEnds(),
        Arch(6, 32, Rust, plates: 21, leg: 6, crown: 4).Bonded().Centred(y: 24),
        Wall(7, 26, 2, Caramel).Centred(y: 45),
        Brick(5, 12, Rust).Centred(y: 51, z: 3)).Turned(90);

    /// <summary>A cluster of pointed prisms: gems when they glow, ice when they are pale.</summary>
    public static BrickModel Crystals(Plastic plastic)
    {
        BrickModel Prism(float plates, float shade) =>
        [
            Tile(1.4f, 1.4f, plastic.Shaded(shade), plates).Centred(),
            Pyramid(1.4f, 1.4f, plastic.Shaded(shade * 1.2f)).Centred(y: plates),
        ];

        // The leaning prisms sink by one plate so that their tilted feet do not lift off the
        // ground.
        return
        [
            Prism(11, 1).Turned(40).Tilted(roll: -5),
            Prism(7, 0.82f).Turned(20).Tilted(roll: 30).At(-0.8f, -1, 0.4f),
            Prism(5, 0.9f).Tilted(pitch: 15, roll: -35).At(1, -1, 0.6f),
        ];
    }

    /// <summary>
    /// The white base narrows to 10 wide at y 15, where the two peaks cover -5 to 2 and 1 to 5.
    /// </summary>
    public static BrickModel Iceberg() =>
    [
        Wall(16, 12, 2, SkyBlue).Centred(),
        Pyramid(14, 10, White, plates: 9, inset: 2).Centred(y: 6),
        Pyramid(7, 6, SkyBlue.Shaded(1.1f), plates: 16, inset: 2).Centred(-1.5f, 15),
        Pyramid(4, 4, White, plates: 9).Centred(3, 15),
    ];

    public static BrickModel Floe() => [Plate(6, 4, White).Centred(), Plate(3, 4, White).At(0, 0, 2)];
}
