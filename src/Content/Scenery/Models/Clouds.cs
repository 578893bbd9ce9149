/*
 * Stacks shrinking layers of one colour into clouds, with the lowest layer shaded in Puff and
 * Heap, and Bank composed from Puff.
 */
using static Vorn.Content.Bricks;

namespace Vorn.Content;

/// <summary>Clouds of white bricks.</summary>
public static class Clouds
{
    public static BrickModel Puff(Plastic vapour) =>
    [
        Brick(14, 6, vapour.Shaded(0.95f)).Centred(),
        Pyramid(10, 6, vapour, inset: 1).Centred(-0.5f, 3),
        Pyramid(5, 4, vapour, plates: 2.5f, inset: 1).Centred(-1.5f, 6),
    ];

    /// <summary>
    /// Scaled runs before At, so the offset of 9 isn't shrunk along with the second puff. The plate
    /// reaches x = -5 and so overlaps the first puff, which starts at -7.
    /// </summary>
    public static BrickModel Bank(Plastic vapour) =>
        [Puff(vapour), Puff(vapour).Scaled(0.7f).At(9, -1, 2), Plate(8, 4, vapour).Centred(-9)];

    /// <summary>A tall fair-weather cloud with a shaded underside.</summary>
    public static BrickModel Heap(Plastic vapour) =>
    [
        Block(15, 4, 2, vapour.Shaded(0.84f)).Centred(),
        Pyramid(18, 5, vapour.Shaded(0.92f), plates: 4, inset: 0.8f).Centred(y: 2),
        Pyramid(11, 4, vapour, plates: 5, inset: 1).Centred(-1.5f, 6),
        Pyramid(6, 4, vapour, plates: 4, inset: 1.2f).Centred(-2.5f, 11),
        Pyramid(4, 3, vapour, plates: 3, inset: 1).Centred(5.5f, 6),
    ];
}
