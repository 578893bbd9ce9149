/*
 * Paints one sheet of squared paper on first use and shares it between the pictures laid on it.
 * The drawing is in units of 480 by 300, at two pixels to the unit, and Of shows it at the size
 * asked for.
 */
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>A sheet of blue squared paper with a picture on it.</summary>
public static class BlueprintSheet
{
    private const int Width = 480;
    private const int Height = 300;
    private const int Square = 30;

    private static readonly Lazy<Sprite> Paper = new(() => Painting.Sprite(Width * 2, Height * 2, 2, canvas =>
    {
        canvas.Rounded(0, 0, Width, Height, 20, Painting.Fill(Palette.Ink));
        canvas.Rounded(4, 4, Width - 4, Height - 4, 16, Painting.Fade(0, Height, Palette.Blue.Lighter(0.15f), Palette.Blue.Shaded(0.15f)));
        // One loop draws both directions: upright lines run from 30 to 450, level ones from 30 to
        // 270. From 300 on, a level line would lie off the sheet, so it gets no opacity.
        for (var at = Square; at < Width; at += Square)
        {
            canvas.Rounded(at - 0.6f, 15, at + 0.6f, Height - 15, 0, Painting.Fill(Palette.White.WithAlpha(0.25f)));
            canvas.Rounded(15, at - 0.6f, Width - 15, at + 0.6f, 0, Painting.Fill(Palette.White.WithAlpha(at < Height ? 0.25f : 0)));
        }

        canvas.Rounded(15, 15, Width - 15, Height - 15, 8, Painting.Pen(Palette.White.WithAlpha(0.85f), 3));
    }));

    public static Image Of(Image picture, float width, float height) =>
        Surface("Blueprint", Paper.Value).Sized(width, height).Holding(picture);
}
