/*
 * Models the mountains' houses, an ice palace and figures of snow, with parts stacked by their
 * height in plates. Roofs start a plate or two below the wall tops to close the joint, and are
 * turned so that the gable faces +Z. Where a shape recurs in several sizes, its measurements come
 * from a table or from parameters, so that neighbouring parts keep fitting together.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The houses and snow sculptures of the mountains.</summary>
public static class Winter
{
    /// <summary>
    /// The balcony covers z 7 to 10, starting at the front wall, and its railing stands just inside
    /// the outer edge.
    /// </summary>
    public static BrickModel Chalet(Plastic shutters) =>
    [
        Wall(18, 14, 6, Cream).Centred(),
        Wall(18, 14, 4, Brown).Centred(y: 18),
        Roof(18, 23, White, Caramel, plates: 18).Turned(90).At(0, 28, 0),
        Plate(18, 3, DarkBrown).Centred(y: 18, z: 8.5f),
        Wall(18, 0.5f, 1, shutters).Centred(y: 19, z: 9.7f),
        Fittings.Door(shutters).At(0, 0, 7),
        Fittings.Window(shutters, lit: true).At(5.5f, 5, 7).BothSides(),
        Fittings.Window(Cream, lit: true).At(3, 22.5f, 7.1f).BothSides(),
        Fittings.Window(shutters, lit: true).At(0, 5, 0).OnBothGables(18),
        Fittings.Chimney(Grey).At(5, 36, 0),
    ];

    /// <summary>
    /// Both balls start below the top of what carries them, the lower one in the ground, and the
    /// scarf hides the joint at the neck.
    /// </summary>
    public static BrickModel Snowman() =>
    [
        Ball(4.4f, White, sides: 8).Centred(y: -2),
        Ball(3, White, sides: 8).Centred(y: 7.5f),
        Round(2.8f, Red, plates: 1.2f, sides: 6).Centred(y: 7.8f),
        Cone(0.6f, Orange, plates: 4, sides: 4).Centred().Tilted(pitch: 90).At(0, 11.2f, 1.3f),
        Print(0.35f, 0.9f, Black).At(0.35f, 12, 1.35f).BothSides(),
        RoundTile(3, Black, plates: 0.6f, sides: 6).Centred(y: 14),
        Round(1.8f, Black, sides: 6).Centred(y: 14.6f),
    ];

    public static BrickModel Igloo()
    {
        // Ring i narrows from widths[i] to widths[i + 1], so five rings need six entries and meet
        // without a ledge. Another ring needs another width.
        float[] widths = [14, 13.4f, 12, 9.6f, 6, 2];
        return
        [
            BrickModel.Of(5, i =>
                Cone(widths[i], White.Shaded(1 - i % 2 * 0.07f), plates: i == 4 ? 1.6f : 3.6f, top: widths[i + 1], sides: 10)
                .Centred(y: i * 3.6f)),
            Arch(4, 6, SkyBlue, plates: 9, crown: 2).Centred().Turned(90).At(0, 0, 7),
            Print(4, 7, Amber.Glowing()).Centred(z: 7.2f),
        ];
    }

    public static BrickModel FishingHut(Plastic boards) =>
    [
        Wall(8, 7, 6, boards).Centred(),
        Roof(9, 10, White, boards, plates: 7).Turned(90).At(0, 17, 0),
        Fittings.Door(DarkBrown).Scaled(0.9f).At(0, 0, 3.5f),
        RoundTile(3, Navy, plates: 0.3f, sides: 8).Centred(7, 0, 4),
        Fittings.Flag(Orange).Scaled(0.7f).At(9, 0, 3),
    ];

    public static BrickModel IcePalace()
    {
        // The other heights follow from the wall's top at courses * 3. With 12 courses that is 36,
        // so the window covers 24 to 32. Fewer than four courses would put the window below the
        // foot.
        BrickModel Tower(float width, int courses) =>
        [
            Wall(width, width, courses, SkyBlue).Centred(),
            Plate(width + 2, width + 2, White).Centred(y: courses * 3),
            Pyramid(width + 1, width + 1, Azure, plates: width * 3.4f).Centred(y: courses * 3 + 1),
            Print(2, 8, Lamp).Centred(y: courses * 3 - 12, z: width / 2 + 0.1f),
        ];

        // The side towers cover x 12 to 18 and so bite into the hall, which ends at 14. The dark
        // doorway is 7 wide, the arch's 10 less its two legs of 1.5.
        return
        [
            Block(38, 18, 3, White).Centred(),
            Wall(28, 10, 8, SkyBlue.Shaded(1.1f)).Centred(y: 3),
            Brick(2, 2, White).At(-11, 27, 3).Repeated(6, x: 4),
            Tower(6, 12).At(15, 3, 3).BothSides(),
            Tower(9, 19).At(0, 3, -1),
            Arch(2, 10, White, plates: 19, leg: 1.5f, crown: 3).Centred().Turned(90).At(0, 3, 6),
            Print(7, 16, Navy).Centred(y: 3, z: 5.2f),
        ];
    }
}
