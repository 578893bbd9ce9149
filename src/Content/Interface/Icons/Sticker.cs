/*
 * Collects filled paths in grid units and paints them in one go as a sprite. Each drawing call
 * turns its input into a path, and Add applies the current turn and appends it to the list; the
 * calls change this sticker and return it, so they can be chained. ToSprite first inks around the
 * outlined shapes together, then fills them all in the order they were added. That is why ink
 * shows only around the joint silhouette and not where shapes overlap.
 */
using SkiaSharp;

namespace Vorn.Content;

/// <summary>A picture of glossy shapes inside one ink outline, described on a 100 by 100 grid with y pointing down.</summary>
public sealed class Sticker
{
    private const float Grid = 100;
    /// <summary>
    /// How far the ink reaches beyond a shape. The pen is twice as wide because it is centred on
    /// the edge, and the fills later cover its inner half.
    /// </summary>
    private const float OutlineWidth = 4.5f;
    private const float ShadowDrop = 2.5f;
    private const int DefaultPixels = 192;

    /// <summary>
    /// List order is painting order, from back to front. The sticker owns the paths and disposes of
    /// them once they are painted.
    /// </summary>
    private readonly List<(SKPath Path, Colour Colour, bool Outlined)> _shapes = [];
    /// <summary>
    /// Applies to shapes added from now on. A new turn replaces the old one, so 45 followed by 90
    /// gives 90, not 135.
    /// </summary>
    private SKMatrix _placement = SKMatrix.Identity;

    /// <summary>Fills an outline given as SVG path data; <paramref name="round"/> grows it and softens its corners.</summary>
    public Sticker Shape(string path, Colour colour, float round = 0)
    {
        var shape = SKPath.ParseSvgPathData(path);
        if (round > 0)
        {
            // Keeps hold of the parsed path so that it is disposed of when the variable moves on
            // to the union.
            using var plain = shape;
            // With a round of 7 the pen is 14 wide and reaches 7 outwards; its inner half vanishes
            // in the union.
            using var rim = Thicken(plain, round * 2);
            shape = plain.Op(rim, SKPathOp.Union);
        }

        return Add(shape, colour, outlined: true);
    }

    public Sticker Line(string path, float width, Colour colour)
    {
        using var centre = SKPath.ParseSvgPathData(path);
        return Add(Thicken(centre, width), colour, outlined: true);
    }

    public Sticker Circle(float x, float y, float radius, Colour colour) => Oval(x, y, radius, radius, colour);

    public Sticker Oval(float x, float y, float radiusX, float radiusY, Colour colour)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return Add(builder.Detach(), colour, outlined: true);
    }

    public Sticker Box(float x, float y, float width, float height, float radius, Colour colour)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return Add(builder.Detach(), colour, outlined: true);
    }

    /// <summary>A streak of reflected light.</summary>
    public Sticker Shine(string path, float width = 4)
    {
        using var centre = SKPath.ParseSvgPathData(path);
        return Add(Thicken(centre, width), Palette.White.WithAlpha(0.7f), outlined: false);
    }

    /// <summary>Turns the shapes that follow clockwise about the middle of the grid.</summary>
    public Sticker Turned(float degrees)
    {
        _placement = SKMatrix.CreateRotationDegrees(degrees, Grid / 2, Grid / 2);
        return this;
    }

    /// <summary>Paints the picture, which uses it up.</summary>
    public Sprite ToSprite(int pixels = DefaultPixels) => Painting.Sprite(pixels, pixels, pixels / Grid, canvas =>
    {
        // The lowered copy goes first; the second covers all but its lower rim, which thickens the
        // outline at the bottom.
        PaintOutline(canvas, ShadowDrop);
        PaintOutline(canvas, 0);
        foreach (var (path, colour, _) in _shapes)
        {
            // The bounds are those of the turned path, so the fade runs down the finished picture
            // whatever the shape's angle.
            using var paint = Painting.Fade(path.Bounds.Top, path.Bounds.Bottom, colour.Lighter(0.16f), colour.Shaded(0.07f));
            canvas.DrawPath(path, paint);
            path.Dispose();
        }

        _shapes.Clear();
    });

    private static SKPath Thicken(SKPath centre, float width)
    {
        const float Precision = 4;
        // Only the pen's geometry matters here; its colour does not reach the path.
        using var pen = Painting.Pen(Palette.White, width);
        return pen.GetFillPath(centre, Precision);
    }

    private Sticker Add(SKPath path, Colour colour, bool outlined)
    {
        // Changes the path in place, so a later turn leaves it alone and callers must hand over a
        // path of their own.
        path.Transform(_placement);
        _shapes.Add((path, colour, outlined));
        return this;
    }

    private void PaintOutline(SKCanvas canvas, float drop)
    {
        using var pen = Painting.Pen(Palette.Ink, OutlineWidth * 2);
        canvas.Save();
        canvas.Translate(0, drop);
        foreach (var (path, _, outlined) in _shapes)
        {
            if (outlined)
            {
                canvas.DrawPath(path, pen);
            }
        }

        canvas.Restore();
    }
}
