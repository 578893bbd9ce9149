/*
 * Builds low plants from a few parts each, with no state kept between calls. Heights count in
 * plates, three to a brick, and a part's y is the height of what lies below it, less any overlap.
 * Centred sets a part's middle over the origin, a bare At its low corner, and tilts come before
 * the At because they turn about the origin.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Flowers, bushes, cacti and other low growth.</summary>
public static class Plants
{
    public static BrickModel Flower(Plastic petals) =>
        [Tile(0.3f, 0.3f, Green, plates: 3).Centred(), Block(1, 1, 1.2f, petals).Centred(y: 3)];

    public static BrickModel Flowers(Plastic petals) =>
        [Flower(petals).At(-1, 0, 0.5f), Flower(petals).At(1, -1, 1), Flower(petals.Shaded(1.15f)).At(0.2f, 1, -1)];

    public static BrickModel Tuft(Plastic blades) =>
        Pyramid(0.7f, 0.7f, blades, plates: 5).Centred().Tilted(pitch: 20).At(0, 0, 0.3f).Around(3);

    /// <summary>
    /// The small brick covers 1 to 3 on x and z while the large one ends at 2, so it juts out by
    /// one at a corner.
    /// </summary>
    public static BrickModel Bush(Plastic leaves) =>
    [
        Brick(4, 4, leaves).Centred(),
        Pyramid(4, 4, leaves.Shaded(1.1f), plates: 2, inset: 1).Centred(y: 3),
        Brick(2, 2, leaves.Shaded(1.2f)).At(1, 0, 1),
    ];

    /// <summary>
    /// The amber petals drop by half their height of 5.5 to turn about their own middle, then rise
    /// to 10.75, the middle of the yellow ones (8 + 2.75).
    /// </summary>
    public static BrickModel Sunflower() =>
    [
        Tile(0.4f, 0.4f, Green, plates: 10).Centred(),
        Print(2.2f, 1, Green).Centred(y: 4),
        Print(2.2f, 5.5f, Yellow).Centred(y: 8, z: 0.3f),
        Print(2.2f, 5.5f, Amber).Centred(y: -2.75f).Tilted(roll: 45).At(0, 10.75f, 0.25f),
        Tile(1.1f, 0.3f, DarkBrown, plates: 2.75f).Centred(y: 9.4f, z: 0.45f),
    ];

    public static BrickModel Pumpkin() =>
        [Ball(2.6f, Orange, sides: 6).Centred(y: -1), Tile(0.4f, 0.4f, DarkGreen, plates: 2).Centred(y: 5)];

    public static BrickModel Toadstool() =>
    [
        Round(1, Cream, plates: 4, sides: 6).Centred(),
        Cone(3.4f, Red, plates: 2.5f, top: 1.6f, sides: 8).Smooth().Centred(y: 4),
        RoundTile(0.8f, White, plates: 0.5f, sides: 5).Centred(y: 6.5f),
    ];

    public static BrickModel Reeds() => BrickModel.Of(3, i =>
        BrickModel.Of(Tile(0.25f, 0.25f, Olive, plates: 8).Centred(), Tile(0.5f, 0.5f, Brown, plates: 3).Centred(y: 8))
            .Tilted(roll: (i - 1) * -10)
            .At(i - 1, -i, i % 2));

    public static BrickModel LilyPad() =>
        [RoundTile(3, Green, plates: 0.5f, sides: 7).Centred(), Cone(0.6f, Pink, plates: 1.5f, top: 1.3f, sides: 5).Centred(0.4f, 0.5f)];

    public static BrickModel Saguaro()
    {
        // Starting at x 0.5, inside the trunk's radius of 1, the arm leaves no gap. The two tips
        // end at 18 and 22, below the trunk's 25.
        BrickModel arm = [Tile(2.5f, 1.2f, Green, plates: 3).At(0.5f, 0, -0.6f), Round(1.4f, Green, plates: 10, sides: 6).Centred(3)];
        return
        [
            Round(2, Green.Shaded(0.9f), plates: 25, sides: 6).Centred(),
            arm.At(0, 8, 0),
            arm.Mirrored().At(0, 12, 0),
            Plate(1, 1, Pink).Centred(y: 25),
        ];
    }

    public static BrickModel BarrelCactus() =>
    [
        Dome(2.6f, Green.Shaded(0.9f), plates: 5, sides: 6).Centred(),
        Dome(1.6f, Olive, plates: 3, sides: 5).Centred(1.8f, 0, 0.8f),
        Plate(0.8f, 0.8f, Magenta).Centred(y: 4.6f),
    ];
}
