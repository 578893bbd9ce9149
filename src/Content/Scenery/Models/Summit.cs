/*
 * Assembles the mountain top's buildings and machines, stacking parts by their height in plates.
 * Instruments that point at the sky are first built upright on the origin as models of their own,
 * then tilted about their foot and lifted onto a finished base. The lift must therefore match the
 * base's height, and tilting after it would swing the instrument away from its mount.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The stargazers' buildings and instruments on top of the mountain.</summary>
public static class Summit
{
    public static BrickModel Observatory()
    {
        // Its foot goes to y 34, inside the dome that starts at 30, so the tilted end stays
        // hidden.
        BrickModel telescope =
        [
            Round(3.6f, Navy, plates: 28, sides: 8).Centred(),
            Round(4.6f, Gold, plates: 6, sides: 8).Centred(y: 28),
            RoundTile(3.6f, SkyBlue.Glowing(), plates: 0.5f, sides: 8).Centred(y: 34),
        ];
        return
        [
            Wall(24, 20, 6, Slate).Centred(),
            Plate(25, 21, White).Centred(y: 18),
            Round(18, Cream, plates: 9).Centred(y: 19),
            Round(19, Red, plates: 2).Centred(y: 28),
            Dome(18, White).Centred(y: 30),
            telescope.Tilted(pitch: 25, roll: 42).At(0, 34, 0),
            Fittings.Door(Red).At(0, 0, 10),
            Fittings.Window(White, lit: true).At(7, 5, 10).BothSides(),
            Fittings.Window(White, lit: true).At(0, 5, 0).OnBothGables(24),
        ];
    }

    public static BrickModel Dish()
    {
        BrickModel bowl =
        [
            Cone(3, LightGrey, plates: 5, top: 13, sides: 12).Smooth().Centred(),
            RoundTile(11.5f, White, plates: 0.3f, sides: 12).Centred(y: 5),
            Cone(1.4f, DarkGrey, plates: 11, top: 0.3f, sides: 5).Centred(y: 5),
            Tile(1, 1, RedLamp, plates: 2.5f).Centred(y: 16),
        ];
        // The pedestal ends at 6 + 14 = 20, which is where the bowl's foot goes.
        return
        [
            Wall(6, 6, 2, Slate).Centred(),
            Pyramid(4, 4, White, plates: 14, inset: 1).Centred(y: 6),
            bowl.Tilted(pitch: 42, roll: 25).At(0, 20, 0),
        ];
    }

    /// <summary>
    /// Each section loses 0.3 on each side, 0.6 in width, which is also the step to the next base
    /// (4.2, 3.6, 3 and so on), so the mast tapers without ledges up to the lamp at 60.
    /// </summary>
    public static BrickModel RadioMast() =>
    [
        BrickModel.Of(6, i =>
            Pyramid(4.2f - i * 0.6f, 4.2f - i * 0.6f, i % 2 == 0 ? Red : White, plates: 10, inset: 0.3f).Centred(y: i * 10)),
        Tile(6, 0.4f, LightGrey).Centred(y: 44).Repeated(2, y: 7),
        Tile(1.2f, 1.2f, RedLamp, plates: 3).Centred(y: 60),
    ];

    /// <summary>
    /// The hull begins at y 7, four above the pad, and the fins bridge the gap. They are set off
    /// from the centre before Around copies them, then turned to the diagonals. The tower's arm
    /// reaches x -2, inside the hull's radius of 3.
    /// </summary>
    public static BrickModel Rocket() =>
    [
        Block(14, 14, 3, DarkGrey).Centred(),
        Slope(0.8f, 3.5f, Red, plates: 14, ledge: 0).At(-0.4f, 3, 2.6f).Around(4).Turned(45),
        BrickModel.Of(4, i => Round(6, i == 1 ? Red : White, plates: 9, sides: 10).Centred(y: 7 + i * 9)),
        Dome(6, Red, plates: 15, sides: 10).Centred(y: 43),
        RoundTile(2.6f, SkyBlue.Glowing(), sides: 8).Centred().Tilted(pitch: 90).At(0, 36, 2.8f),
        Wall(2, 2, 14, Amber).Centred(-6, 3),
        Tile(3, 1, Amber, plates: 2).At(-5, 38, -0.5f),
    ];

    public static BrickModel Beacon() =>
        [Block(1.4f, 1.4f, 2, DarkGrey).Centred(), Tile(0.5f, 0.5f, LightGrey, plates: 5).Centred(y: 2),
            Tile(1, 1, Lamp, plates: 2.5f).Centred(y: 7)];
}
