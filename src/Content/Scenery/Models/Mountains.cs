using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Landforms in a few pieces, built small and meant to be shown many times their size.</summary>
public static class Mountains
{
    /// <summary>Tiers of slopes up to a snowy point, with a lower shoulder on each side.</summary>
    public static BrickModel Peak(Plastic rock, Plastic snow)
    {
        BrickModel Horn(int tiers) => BrickModel.Of(tiers, i =>
        {
            var left = tiers - i;
            var drift = i % 2 * 0.35f;
            var plastic = left <= (tiers + 1) / 3 ? snow : rock.Shaded(0.92f + 0.05f * i);
            return Pyramid(left * 3.6f - 0.6f, left * 3 - 0.5f, plastic, plates: left == 1 ? 4 : 3.4f, inset: 1.3f)
                .Centred(drift, i * 3.4f);
        });

        return BrickModel.Of(Horn(5).Turned(20), Horn(3).Turned(-25).At(8, 0, 3), Horn(4).Turned(35).At(-7, -2, -1)).Smooth().Bonded();
    }

    /// <summary>A round-backed hill or a dune, in round terraces.</summary>
    public static BrickModel Down(Plastic cover)
    {
        float[] widths = [22, 19, 16, 12.5f, 9, 5];
        return BrickModel.Of(widths.Length, i =>
            Cone(widths[i], cover.Shaded(i % 2 == 0 ? 0.94f : 1.04f), plates: 1.9f, top: widths[i] - 1.6f, sides: 8)
                .Smooth().Centred(i * 0.4f, i * 1.9f));
    }

    /// <summary>A table mountain: a skirt of scree, sheer layers of rock, and a chimney that has split off.</summary>
    public static BrickModel Butte(float width, Plastic[] layers) =>
    [
        Pyramid(width + 9, 13, layers[1], plates: 5, inset: 2.5f).Centred(1),
        BrickModel.Of(5, i =>
            Wall(width - i / 2, 7 - i / 2 * 0.6f, 1, layers[i % layers.Length]).Centred(i / 2 * -0.3f - 0.5f, 5 + i * 3)),
        Plate(width - 4, 4, layers[1]).Centred(-1.5f, 20),
        BrickModel.Of(4, i => Brick(2 - i / 2 * 0.6f, 2, layers[i % layers.Length]).Centred(width / 2 + 1.6f, 5 + i * 3, 1)),
    ];

    /// <summary>A jagged heap of dark rock.</summary>
    public static BrickModel Crag(Plastic rock, Plastic top) =>
    [
        Pyramid(14, 10, rock.Shaded(0.9f), plates: 7, inset: 2).Bonded().Centred(),
        Pyramid(8, 6, rock, plates: 8, inset: 1).Bonded().Centred(-1, 7),
        Pyramid(6, 4, top, plates: 2, inset: 0.8f).Centred(-1, 15),
        Pyramid(3.5f, 3.5f, rock.Shaded(1.12f), plates: 4, inset: 0.7f).Centred(3.2f, 7, 1),
        Pyramid(3, 2.4f, top, plates: 4).Centred(-1.6f, 17),
    ];
}
