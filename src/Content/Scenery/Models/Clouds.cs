using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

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

    public static BrickModel Bank(Plastic vapour) => [Puff(vapour), Puff(vapour).Scaled(0.7f).At(9, -1, 2), Plate(8, 4, vapour).Centred(-9)];
}
