/*
 * Draws a face's mouth, cheeks, eyes and brows as vector shapes and returns them as a texture.
 * Paint makes a painter for one canvas and calls Draw, which does the mouth, then one half of the
 * face, then flips the canvas and does the other half with the same code. Coordinates for the
 * paired features are therefore written for the low-x half alone. The flip stays on the canvas, so
 * Draw is meant to run once per canvas.
 */
using SkiaSharp;
using static Vorn.Content.Expression;

namespace Vorn.Content;

/// <summary>Paints an expression on a clear ground, so that one print suits every skin. The grid is 100 by 100, y pointing down.</summary>
internal sealed class FacePainter(SKCanvas canvas, FaceStyle style)
{
    private const int Pixels = 192;
    private static readonly Colour Ink = Colour.Hex(0x24161A);
    private static readonly Colour Throat = Colour.Hex(0x5E1A26);
    private static readonly Colour Tongue = Colour.Hex(0xF2707A);

    public static Texture Paint(Expression expression, FaceStyle style) =>
        Painting.Sprite(Pixels, Pixels, Pixels / 100f, canvas => new FacePainter(canvas, style).Draw(expression)).Texture;

    private void Draw(Expression expression)
    {
        // The mouth has to come before the flip, as some mouths are lopsided: the smirk's raised
        // end at x = 62 would otherwise land at 38.
        DrawMouth(expression.Mouth);
        var (eyes, brows) = (expression.Eyes, expression.Brows);
        // A wink and uneven brows are the cases where the halves differ: this half gets the open
        // eye and raised brow, the flipped one the happy eye and cross brow.
        DrawHalf(eyes == Eye.Winking ? Eye.Open : eyes, brows == Brow.Uneven ? Brow.Raised : brows);
        // Mirrors about x = 50, so x becomes 100 - x and the eye centred on 32 is drawn again at
        // 68.
        canvas.Scale(-1, 1, 50, 50);
        DrawHalf(eyes == Eye.Winking ? Eye.Happy : eyes, brows == Brow.Uneven ? Brow.Cross : brows);
    }

    private void DrawHalf(Eye eye, Brow brow)
    {
        Oval(19, 64, 8, 6, Tongue.WithAlpha(0.4f));
        if (style == FaceStyle.Freckles)
        {
            canvas.Stroke("M17 62h.1 M23 61h.1 M21 66h.1", Colour.Hex(0xA5562E), 2.2f);
        }

        DrawEye(eye);
        canvas.Stroke(
            brow switch
            {
                Brow.Raised => "M25 31Q31 25 38 29",
                Brow.Sad => "M24 37Q32 36 38 30",
                Brow.Cross => "M25 31L40 38",
                _ => "M25 34Q31 30 38 33",
            },
            Ink,
            2.4f);
    }

    private void DrawEye(Eye eye)
    {
        if (style == FaceStyle.Lashes)
        {
            // Lashes go down before the eye, so that the white of an open or wide eye covers their
            // inner ends.
            canvas.Stroke(eye is Eye.Open or Eye.Wide ? "M27 45L21 42 M26 48L20.5 47" : "M25 51L20.5 49", Ink, 1.7f);
        }

        switch (eye)
        {
            case Eye.Shut:
                canvas.Stroke("M25 50Q32 57 39 50", Ink, 3);
                break;
            case Eye.Happy:
                canvas.Stroke("M25 53Q32 40 39 53", Ink, 3.4f);
                break;
            case Eye.Squeezed:
                canvas.Stroke("M26 44L38 50L26 55", Ink, 3.2f);
                break;
            case Eye.Half:
                canvas.Solid("M25 48H40C40 61 25 61 25 48", Colour.White).Solid("M28 48H39C39 59 28 59 28 48", Ink)
                    .Stroke("M24 48H40", Ink, 2.6f);
                break;
            default:
                // Only the white grows for a wide eye, from 7.4 to 9 across; the pupil keeps its
                // size and so looks smaller.
                var white = eye == Eye.Wide ? 9f : 7.4f;
                Oval(32, 49, white, white * 1.35f, Colour.White);
                Oval(33, 49.3f, 5.6f, 8, Ink);
                Oval(34.6f, 45.6f, 2, 2.5f, Colour.White);
                break;
        }
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the order within a chain matters. For gritted teeth,
    /// white 7.5 wide over ink 11 wide leaves a rim of 1.75 above and below.
    /// </summary>
    private void DrawMouth(Lips lips) => _ = lips switch
    {
        Lips.Grin =>
            canvas.Solid("M37 69Q50 72 63 69C61 85 39 85 37 69", Throat)
                .Solid("M39.5 70.3Q50 73 60.5 70.3L59 74Q50 77 41 74Z", Colour.White),
        Lips.Laugh => canvas.Solid("M36 68Q50 70 64 68C64 92 36 92 36 68", Throat).Solid("M42 82Q50 75 58 82Q50 89 42 82", Tongue),
        Lips.Smirk => canvas.Stroke("M42 74Q55 78 62 69", Ink, 2.8f),
        Lips.Flat => canvas.Stroke("M43 75L57 74", Ink, 2.8f),
        Lips.Frown => canvas.Stroke("M41 78Q50 69 59 78", Ink, 2.8f),
        Lips.Round => canvas.Solid("M44 77a6 7.5 0 1 0 12 0a6 7.5 0 1 0 -12 0", Throat),
        Lips.Gritted =>
            canvas.Stroke("M41 76H59", Ink, 11).Stroke("M41 76H59", Colour.White, 7.5f).Stroke("M45 72v8 M50 72v8 M55 72v8", Ink, 1),
        _ => canvas.Stroke("M39 70Q50 81 61 70", Ink, 2.8f),
    };

    private void Oval(float x, float y, float radiusX, float radiusY, Colour colour)
    {
        using var paint = Painting.Fill(colour);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }
}
