using SkiaSharp;

namespace Vorn.Content;

/// <summary>Turns vector drawing into the textures and sprites of the interface.</summary>
public static class Painting
{
    /// <summary>Paints a sprite; the canvas is in interface units with y pointing down, and so is the nine-slice border.</summary>
    public static Sprite Sprite(
        int width, int height, float pixelsPerUnit, Action<SKCanvas> paint, Vector4 border = default, bool mipmaps = true)
    {
        var texture = new Texture(width, height, Pixels(width, height, pixelsPerUnit, paint)) { Mipmaps = mipmaps };
        return new Sprite(texture, new Rect(0, 0, width, height), border * pixelsPerUnit) { PixelsPerUnit = pixelsPerUnit };
    }

    /// <summary>Paints a square that repeats without end, for backdrops.</summary>
    public static Texture Tile(int size, float pixelsPerUnit, Action<SKCanvas> paint) =>
        new(size, size, Pixels(size, size, pixelsPerUnit, paint)) { Mipmaps = true, Repeat = true };

    public static SKPaint Fill(Colour colour) => new() { IsAntialias = true, ColorF = ToSkia(colour) };

    public static SKPaint Pen(Colour colour, float width)
    {
        var pen = Fill(colour);
        pen.Style = SKPaintStyle.Stroke;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return pen;
    }

    /// <summary>A fill that goes from one colour at <paramref name="top"/> to another at <paramref name="bottom"/>.</summary>
    public static SKPaint Fade(float top, float bottom, Colour upper, Colour lower)
    {
        SKColor[] colours = [(SKColor)ToSkia(upper), (SKColor)ToSkia(lower)];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    /// <summary>A fill that goes from one colour at the middle of a square picture to another around it.</summary>
    public static SKPaint Halo(float centre, float radius, Colour inner, Colour outer)
    {
        SKColor[] colours = [(SKColor)ToSkia(inner), (SKColor)ToSkia(outer)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(centre, centre), radius, colours, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    /// <summary>Draws a rounded rectangle and disposes of the paint.</summary>
    public static void Rounded(this SKCanvas canvas, float left, float top, float right, float bottom, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(new SKRect(left, top, right, bottom), radius, radius, paint);
        }
    }

    /// <summary>Draws a circle and disposes of the paint.</summary>
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKPaint paint) =>
        canvas.Rounded(x - radius, y - radius, x + radius, y + radius, radius, paint);

    private static SKColorF ToSkia(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static byte[] Pixels(int width, int height, float scale, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        paint(canvas);
        return bitmap.Bytes;
    }
}
