/*
 * Makes the paintings for Outfit.Print. Each print method only captures its colours and returns a
 * delegate; nothing is drawn until that delegate gets a canvas. Solid and Stroke return the
 * canvas, so a print is a chain in which later shapes cover earlier ones. A segment of length 0.1
 * under the round pen leaves a dot as wide as the stroke, which is how buttons and studs are made.
 */
using SkiaSharp;

namespace Vorn.Content;

/// <summary>Chest prints, on a grid of 100 by 100; the head hides the top tenth and the belt crosses at 75.</summary>
internal static class Prints
{
    private static readonly Colour Brass = Colour.Hex(0xF8C53A);

    /// <summary>
    /// The straps start at y 40, inside the bib that begins at 38, so no gap opens between them.
    /// Pocket and studs come last to stay visible.
    /// </summary>
    public static Action<SKCanvas> Dungarees(Plastic cloth) => canvas => canvas
        .Solid("M27 38H73V100H27Z", cloth.Colour)
        .Stroke("M32 40L27 0 M68 40L73 0", cloth.Colour, 9)
        .Stroke("M41 51H59V59Q50 68 41 59Z", cloth.Shaded(0.7f).Colour, 2.5f)
        .Stroke("M33 43h.1 M67 43h.1", Brass, 7);

    public static Action<SKCanvas> Buttons(Plastic buttons) => canvas => canvas
        .Stroke("M39 32h.1 M39 47h.1 M39 62h.1 M61 32h.1 M61 47h.1 M61 62h.1", buttons.Colour, 7);

    /// <summary>
    /// The two panels mirror each other about x 50. The opening narrows from 34 wide at the top to
    /// 14 at y 45 and lets the top's own colour through.
    /// </summary>
    public static Action<SKCanvas> Waistcoat(Plastic cloth) => canvas => canvas
        .Solid("M0 0H33L43 45V100H0Z M100 0H67L57 45V100H100Z", cloth.Colour)
        .Stroke("M17 50H33V64H17Z M67 50H83V64H67Z", cloth.Shaded(0.7f).Colour, 2.5f);

    /// <summary>
    /// Rows and columns are separate strokes so that the translucent paint builds up where they
    /// cross; a single path would be covered evenly.
    /// </summary>
    public static Action<SKCanvas> Checks(Plastic thread) => canvas => canvas
        .Stroke("M0 22H100 M0 42H100 M0 62H100", thread.Translucent(120).Colour, 9)
        .Stroke("M17 0V100 M39 0V100 M61 0V100 M83 0V100", thread.Translucent(120).Colour, 9);

    /// <summary>
    /// Ten steps of 10 span the full width. The lower line is the same shape moved down by 16.
    /// </summary>
    public static Action<SKCanvas> Zigzags(Plastic upper, Plastic lower) => canvas => canvas
        .Stroke("M0 44l10 -9l10 9l10 -9l10 9l10 -9l10 9l10 -9l10 9l10 -9l10 9", upper.Colour, 5)
        .Stroke("M0 60l10 -9l10 9l10 -9l10 9l10 -9l10 9l10 -9l10 9l10 -9l10 9", lower.Colour, 5);

    public static Action<SKCanvas> Star(Plastic ink) => canvas => canvas
        .Solid("M50 27l6 13l14 2l-10 10l2 14l-12 -7l-12 7l2 -14l-10 -10l14 -2Z", ink.Colour)
        .Stroke("M20 34h.1 M80 38h.1 M23 60h.1 M78 62h.1", ink.Colour, 4.5f);

    public static Action<SKCanvas> Leaf(Plastic ink) => canvas => canvas
        .Solid("M36 62C30 38 48 28 67 28C69 48 60 67 36 62", ink.Colour)
        .Stroke("M32 67L57 40", ink.Shaded(0.6f).Colour, 2.5f);

    public static Action<SKCanvas> Reflectors(Plastic tape) => canvas => canvas.Stroke("M30 0V58 M70 0V58 M0 58H100", tape.Colour, 9);

    /// <summary>
    /// The bolt must follow the wide dot, a disc 25 across centred near (33, 48), because it lies
    /// wholly within it.
    /// </summary>
    public static Action<SKCanvas> RacingStripes(Plastic wide, Plastic narrow) => canvas => canvas
        .Stroke("M66 0V100", wide.Colour, 12)
        .Stroke("M78 0V100", narrow.Colour, 5)
        .Stroke("M33 48h.1", wide.Colour, 25)
        .Solid("M36 38l-11 12h7l-2 8l11 -12h-7Z", narrow.Colour);

    /// <summary>Fills an outline given as SVG path data.</summary>
    public static SKCanvas Solid(this SKCanvas canvas, string path, Colour colour) => Draw(canvas, path, Painting.Fill(colour));

    /// <summary>Draws along SVG path data with a round pen.</summary>
    public static SKCanvas Stroke(this SKCanvas canvas, string path, Colour colour, float width) =>
        Draw(canvas, path, Painting.Pen(colour, width));

    /// <summary>
    /// Takes ownership of the paint and disposes it, so each call needs a paint of its own. Path
    /// data that cannot be parsed yields null, and DrawPath then throws.
    /// </summary>
    private static SKCanvas Draw(SKCanvas canvas, string data, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(data);
            canvas.DrawPath(path, paint);
            return canvas;
        }
    }
}
