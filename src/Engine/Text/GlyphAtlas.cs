using SkiaSharp;

namespace Vorn.Engine;

/// <summary>Paints glyphs at the very pixel size they are shown at, and packs them in rows onto shared textures.</summary>
internal static class GlyphAtlas
{
    /// <summary>Larger text is magnified from this size.</summary>
    public const float LargestSize = 300;

    private const int PageSize = 512;
    private const int Margin = 1;

    private static readonly Dictionary<(Glyph, float, float, float), Entry> Entries = new(capacity: 2048);
    private static readonly List<Texture> Pages = [];
    private static readonly SKBitmap Scratch = new(PageSize, PageSize, SKColorType.Alpha8, SKAlphaType.Premul);
    private static readonly SKCanvas Brush = new(Scratch);
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Pen = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private static int _page, _x, _y, _rowHeight;

    /// <summary>The picture of a glyph, grown by <paramref name="outline"/> and moved right by <paramref name="shift"/> pixels.</summary>
    public static Entry Get(Glyph glyph, float size, float outline, float shift)
    {
        var key = (glyph, size, outline, shift);
        return Entries.TryGetValue(key, out var entry) ? entry : Entries[key] = Add(glyph, size, outline, shift);
    }

    /// <summary>Forgets every picture and reuses the pages, for when the window's size has made them useless.</summary>
    public static void Clear()
    {
        Entries.Clear();
        (_page, _x, _y, _rowHeight) = (0, 0, 0, 0);
        foreach (var page in Pages)
        {
            Array.Clear(page.Pixels);
        }
    }

    private static Entry Add(Glyph glyph, float size, float outline, float shift)
    {
        var left = (int)MathF.Floor((glyph.Min.X * size) + shift - outline) - Margin;
        var top = (int)MathF.Floor((-glyph.Max.Y * size) - outline) - Margin;
        var width = Math.Min(PageSize, (int)MathF.Ceiling((glyph.Max.X * size) + shift + outline) + Margin - left);
        var height = Math.Min(PageSize, (int)MathF.Ceiling((-glyph.Min.Y * size) + outline) + Margin - top);

        Brush.Save();
        Brush.ClipRect(SKRect.Create(width, height));
        Brush.Clear();
        Brush.Translate(shift - left, -top);
        Brush.Scale(size);
        Brush.DrawPath(glyph.Outline, Fill);
        if (outline > 0)
        {
            Pen.StrokeWidth = 2 * outline / size;
            Brush.DrawPath(glyph.Outline, Pen);
        }

        Brush.Restore();

        var page = MakeRoom(width, height);
        CopyScratchTo(page, width, height);
        var corner = new Vector2(_x, _y);
        var extent = new Vector2(width, height);
        _x += width;
        return new Entry(page, new Vector2(left, top), extent, corner / PageSize, (corner + extent) / PageSize);
    }

    private static Texture MakeRoom(int width, int height)
    {
        if (_x + width > PageSize)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_y + height > PageSize)
        {
            (_page, _x, _y, _rowHeight) = (_page + 1, 0, 0, 0);
        }

        if (_page == Pages.Count)
        {
            Pages.Add(new Texture(PageSize, PageSize));
        }

        _rowHeight = Math.Max(_rowHeight, height);
        return Pages[_page];
    }

    private static void CopyScratchTo(Texture page, int width, int height)
    {
        var coverage = Scratch.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = page.Pixels.AsSpan((((_y + y) * PageSize) + _x) * Texture.BytesPerPixel, width * Texture.BytesPerPixel);
            row.Fill(byte.MaxValue);
            for (var x = 0; x < width; x++)
            {
                row[(x * Texture.BytesPerPixel) + 3] = coverage[(y * PageSize) + x];
            }
        }

        page.MarkChanged();
    }

    /// <summary>A packed picture; <paramref name="Offset"/> leads from the glyph's origin to its top left, in pixels with y down.</summary>
    public readonly record struct Entry(Texture Page, Vector2 Offset, Vector2 Size, Vector2 UvMin, Vector2 UvMax);
}
