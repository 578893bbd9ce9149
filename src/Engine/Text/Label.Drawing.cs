namespace Vorn.Engine;

public sealed partial class Label
{
    // Small text is painted at thirds of a pixel, or its letters would stand unevenly.
    private const float SmallTextPixels = 32;
    private const float SmallTextSteps = 3;

    // How far from one texel per pixel a glyph may be and still be set on the pixel grid.
    private const float SnapTolerance = 0.001f;

    internal override void Draw(QuadWriter quads)
    {
        var geometry = Glyphs;
        if (Outline > 0 && Shadow > 0)
        {
            DrawGlyphs(quads, geometry, Outline, Shadow);
        }

        if (Outline > 0)
        {
            DrawGlyphs(quads, geometry, Outline, drop: 0);
        }

        DrawGlyphs(quads, geometry, outline: 0, drop: 0);
    }

    private void DrawGlyphs(QuadWriter quads, TextGeometry geometry, float outline, float drop)
    {
        var pixels = MathF.Min(geometry.Size * Canvases.Scale, GlyphAtlas.LargestSize);
        for (var i = 0; i < geometry.Glyphs.Length; i++)
        {
            var glyph = geometry.Glyphs[i];
            var corners = geometry.Positions.Slice(i * TextGeometry.VerticesPerQuad, TextGeometry.VerticesPerQuad);
            var colours = geometry.Colours.Slice(i * TextGeometry.VerticesPerQuad, TextGeometry.VerticesPerQuad);

            // The quad hugs the ink; the picture has a margin, so it is laid along the quad's edges from the glyph's origin.
            var bottomLeft = quads.ToWindow(corners[0]);
            var ink = (glyph.Max - glyph.Min) * pixels;
            var right = (quads.ToWindow(corners[3]) - bottomLeft) / ink.X;
            var down = (bottomLeft - quads.ToWindow(corners[1])) / ink.Y;
            var origin = bottomLeft - (right * glyph.Min.X * pixels) + (down * glyph.Min.Y * pixels);
            var shift = 0f;
            if (Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(down, Vector2.UnitY) < SnapTolerance)
            {
                (right, down) = (Vector2.UnitX, Vector2.UnitY);
                origin = Snap(origin, pixels, out shift);
            }

            var picture = GlyphAtlas.Get(glyph, pixels, outline * pixels, shift);
            var topLeft = origin + (right * picture.Offset.X) + (down * (picture.Offset.Y + MathF.Round(drop * pixels)));
            var (across, along) = (right * picture.Size.X, down * picture.Size.Y);
            quads.Add(
                picture.Page,
                new UiVertex(topLeft, picture.UvMin, Tint(colours[1], outline)),
                new UiVertex(topLeft + along, picture.UvMin with { Y = picture.UvMax.Y }, Tint(colours[0], outline)),
                new UiVertex(topLeft + along + across, picture.UvMax, Tint(colours[3], outline)),
                new UiVertex(topLeft + across, picture.UvMin with { X = picture.UvMax.X }, Tint(colours[2], outline)));
        }
    }

    private Colour Tint(Colour vertex, float outline) => outline > 0 ? OutlineColour.WithAlpha(OutlineColour.A * vertex.A) : vertex;

    private static Vector2 Snap(Vector2 origin, float pixels, out float shift)
    {
        // Keeps a baseline that lies exactly between two pixel rows from rounding differently for each letter.
        const float TieBreak = 0.01f;
        var steps = pixels < SmallTextPixels ? SmallTextSteps : 1;
        var step = MathF.Round(origin.X * steps);
        var x = MathF.Floor(step / steps);
        shift = (step - (x * steps)) / steps;
        return new Vector2(x, MathF.Round(origin.Y + TieBreak));
    }
}
