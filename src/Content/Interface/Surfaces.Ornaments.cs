using SkiaSharp;
using static Vorn.Content.Painting;
using static Vorn.Content.Palette;

namespace Vorn.Content;

// Pictures that are not stretched in slices.
public static partial class Surfaces
{
    private static readonly Lazy<Texture> StudTile = new(() => Painting.Tile(128, PixelsPerUnit, static c =>
    {
        c.Rounded(0, 0, 64, 64, 0, Fill(new Colour(0.9f, 0.9f, 0.9f)));
        c.Disc(33, 36, 19, Fill(Colour.Black.WithAlpha(0.12f)));
        c.Disc(32, 32, 18, Fill(White));
        c.Disc(32.5f, 33.5f, 16.5f, Fill(new Colour(0.93f, 0.93f, 0.93f)));
    }));

    /// <summary>One stud of a nearly white base plate, seen from above, to be tiled and tinted.</summary>
    public static Texture BasePlate => StudTile.Value;

    /// <summary>The side of a nearly white brick with half a seam around it, opaque to its very edge.</summary>
    public static Sprite BrickFace => Sliced(White, new Vector4(12), static (c, colour) =>
    {
        c.Rounded(0, 0, Side, Side, 0, Fill(colour.Darker(0.36f)));
        c.Rounded(1.5f, 1.5f, Side - 1.5f, Side - 1.5f, 6, Fill(colour));
        c.Rounded(1.5f, 4.5f, Side - 1.5f, Side - 1.5f, 6, Fade(0, Side, colour.Darker(0.1f), colour.Darker(0.17f)));
    });

    /// <summary>A stud seen from the side, open at the bottom.</summary>
    public static Sprite Stud(Colour colour) => Cached(colour, new Vector2(40, 16), static (c, colour) =>
    {
        c.Rounded(1, 0.5f, 39, 30, 9, Fill(Ink));
        c.Rounded(4, 3.5f, 36, 30, 6, Fade(3, 16, colour.Lighter(0.25f), colour.Shaded(0.08f)));
        c.Rounded(9, 6, 21, 9, 1.5f, Fill(White.WithAlpha(0.6f)));
    });

    /// <summary>The tip under a tile that points at something below it.</summary>
    public static Sprite Pointer(Colour colour) => Cached(colour, new Vector2(36, 20), static (c, colour) =>
    {
        using var tip = SKPath.ParseSvgPathData("M0 0 H36 L20.5 18.5 Q18 21 15.5 18.5 Z");
        using var paint = Fill(colour.Shaded(0.45f));
        c.DrawPath(tip, paint);
    });

    /// <summary>A round, glossy knob.</summary>
    public static Sprite Knob(Colour colour) => Cached(colour, new Vector2(Side), static (c, colour) =>
    {
        c.Disc(40, 40, 39.5f, Fill(Ink));
        c.Disc(40, 40, 34.5f, Fill(colour.Shaded(0.3f)));
        c.Rounded(6.5f, 5.5f, 73.5f, 68, 33, Fade(5, 68, colour.Lighter(0.2f), colour.Shaded(0.05f)));
        c.Rounded(22, 10, 58, 30, 14, Fade(10, 30, White.WithAlpha(0.55f), White.WithAlpha(0)));
    });

    /// <summary>Clear in the middle and coloured towards the corners.</summary>
    public static Sprite Vignette(Colour colour) =>
        Cached(colour, new Vector2(Side), static (c, colour) => c.Rounded(0, 0, Side, Side, 0, Halo(40, 60, colour.WithAlpha(0), colour)));

    /// <summary>Rays that fade outwards, to stand behind a prize.</summary>
    public static Sprite Rays(Colour colour) => Cached(colour, new Vector2(256), static (c, colour) =>
    {
        const int Count = 12;
        using var paint = Halo(128, 128, colour, colour.WithAlpha(0));
        for (var ray = 0; ray < Count; ray++)
        {
            c.DrawArc(SKRect.Create(256, 256), ray * 360f / Count, 180f / Count, useCenter: true, paint);
        }

        c.Disc(128, 128, 70, Halo(128, 70, colour, colour.WithAlpha(0)));
    });
}
