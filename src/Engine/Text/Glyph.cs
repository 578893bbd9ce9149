using SkiaSharp;

namespace Vorn.Engine;

/// <summary>The shape of one character, in ems from its origin on the baseline.</summary>
internal sealed class Glyph
{
    public Glyph(SKPath outline, float advance, bool isBlank)
    {
        var bounds = outline.TightBounds;
        Outline = outline;
        Advance = advance;
        Min = new Vector2(bounds.Left, -bounds.Bottom);
        Max = new Vector2(bounds.Right, -bounds.Top);
        HasInk = !isBlank && bounds.Width > 0 && bounds.Height > 0;
    }

    /// <summary>With y pointing down, as it is painted.</summary>
    public SKPath Outline { get; }

    public float Advance { get; }

    /// <summary>The bottom-left corner of the ink, with y pointing up.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public bool HasInk { get; }
}
