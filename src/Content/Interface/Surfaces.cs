using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Vorn.Content.Painting;
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The stretchable plastic that panels and controls are made of, painted once for each colour.</summary>
public static partial class Surfaces
{
    /// <summary>How much of a raised surface's height is the edge below its face.</summary>
    public const float Lip = 6;

    /// <summary>How far a key's face goes down under the pointer.</summary>
    public const float Travel = 4;

    private const float PixelsPerUnit = 2;
    private const float Side = 80;
    private const float Rim = 3;
    private const float ThinSlice = 2;

    private static readonly ConcurrentDictionary<(string, Colour), Sprite> Painted = new();

    /// <summary>A glossy button at rest.</summary>
    public static Sprite Key(Colour colour) => Sliced(colour, new Vector4(26, 30, 26, 28), static (c, colour) => PaintKey(c, colour, 0));

    public static Sprite PressedKey(Colour colour) =>
        Sliced(colour, new Vector4(26, 30, 26, 28), static (c, colour) => PaintKey(c, colour, Travel));

    /// <summary>The thick slab behind a dialog.</summary>
    public static Sprite Slab(Colour colour) => Sliced(colour, new Vector4(34, 34, 34, 40), static (c, colour) =>
    {
        c.Rounded(0, 0, Side, Side, 30, Fill(Ink));
        c.Rounded(4, 4, Side - 4, Side - 4, 26, Fill(colour.Shaded(0.5f)));
        c.Rounded(4, 4, Side - 4, Side - 4 - Lip, 26, Fill(colour.Lit()));
        c.Rounded(6, 8, Side - 6, Side - 5 - Lip, 24, Fill(colour));
    });

    /// <summary>A flat, slightly raised tile. A white one takes any tint.</summary>
    public static Sprite Tile(Colour colour) => Sliced(colour, new Vector4(22, 22, 22, 26), static (c, colour) =>
    {
        c.Rounded(0, 0, Side, Side, 19, Fill(Ink));
        c.Rounded(Rim, Rim, Side - Rim, Side - Rim, 16, Fill(colour.Shaded(0.35f)));
        c.Rounded(Rim, Rim, Side - Rim, Side - Rim - 4, 16, Fill(colour.Lit()));
        c.Rounded(Rim, Rim + 2.5f, Side - Rim, Side - Rim - 4, 16, Fill(colour));
    });

    /// <summary>A hollow with a shadow under its upper edge.</summary>
    public static Sprite Hollow(Colour colour) => Sliced(colour, new Vector4(20), static (c, colour) =>
    {
        c.Rounded(0, 0, Side, Side, 18, Fill(colour.Darker(0.3f)));
        c.Rounded(1, 3.5f, Side - 1, Side, 17, Fill(colour));
    });

    /// <summary>Plain colour with rounded corners.</summary>
    public static Sprite Flat(Colour colour) =>
        Sliced(colour, new Vector4(19), static (c, colour) => c.Rounded(0, 0, Side, Side, 18, Fill(colour)));

    /// <summary>Plain colour with fully round ends, up to a height of about 80.</summary>
    public static Sprite Capsule(Colour colour) =>
        Sliced(colour, new Vector4(39), static (c, colour) => c.Rounded(0, 0, Side, Side, 39, Fill(colour)));

    /// <summary>A shiny rod with round ends, for the filling of bars.</summary>
    public static Sprite Rod(Colour colour) => Sliced(colour, new Vector4(39), static (c, colour) =>
    {
        c.Rounded(0, 0, Side, Side, 39, Fade(0, Side, colour.Lighter(0.12f), colour.Shaded(0.08f)));
        c.Rounded(20, 10, Side - 20, 30, 10, Fill(White.WithAlpha(0.45f)));
    });

    private static void PaintKey(SKCanvas c, Colour colour, float sunk)
    {
        var bottom = Side - Rim - Lip + sunk;
        c.Rounded(0, sunk, Side, Side, 21, Fill(Ink));
        c.Rounded(Rim, Rim + sunk, Side - Rim, Side - Rim, 18, Fill(colour.Shaded(0.38f)));
        c.Rounded(Rim, Rim + sunk, Side - Rim, bottom, 18, Fade(Rim, bottom, colour.Lighter(0.06f), colour.Shaded(0.04f)));
        c.Rounded(Rim + 5, Rim + 3 + sunk, Side - Rim - 5, 29, 12, Fade(Rim, 29, colour.Lit().Lighter(0.2f), colour.Lit().WithAlpha(0.1f)));
    }

    private static Sprite Sliced(Colour colour, Vector4 border, Action<SKCanvas, Colour> paint, [CallerMemberName] string kind = "") =>
        Cached(colour, new Vector2(Side), paint, border, kind);

    private static Sprite Cached(
        Colour colour, Vector2 size, Action<SKCanvas, Colour> paint, Vector4 border = default, [CallerMemberName] string kind = "")
    {
        var pixels = size * PixelsPerUnit;

        // A wide middle slice gets squeezed on small parts, and would then be drawn from a blurred level of detail.
        var mipmaps = border == default || size.X - border.X - border.Z <= ThinSlice;
        return Painted.GetOrAdd(
            (kind, colour), _ => Sprite((int)pixels.X, (int)pixels.Y, PixelsPerUnit, c => paint(c, colour), border, mipmaps));
    }
}
