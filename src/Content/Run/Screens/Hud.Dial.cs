/*
 * Paints the rev dial and hands its needle to the HUD, which is given the needle's transform to
 * turn. RevDial lays one lazily painted sprite over another: the face, whose arcs come from Band,
 * and the needle. They line up only through DialHub, so the dial's size, the hub and the needle's
 * pivot must change together.
 */
using ProjectVORN.UI;
using SkiaSharp;
using static Vorn.Content.Kit;

namespace Vorn.Content;

// The rev dial. Its green band is where the needle should be at "GO!" for the best start.
public static partial class Hud
{
    private static readonly Vector2 DialSize = new(190, 108);
    private static readonly Vector2 DialHub = new(95, 92);

    private static readonly Lazy<Sprite> DialFace = new(() => Painting.Sprite(3 * (int)DialSize.X, 3 * (int)DialSize.Y, 3, canvas =>
    {
        canvas.Disc(DialHub.X, DialHub.Y, 91, Painting.Fill(Palette.Ink.WithAlpha(0.82f)));
        Band(canvas, 0, 0.5f, Palette.Sky);
        Band(canvas, 0.5f, 0.8f, Palette.Green);
        Band(canvas, 0.8f, 1, Palette.Red);
    }));

    private static readonly Lazy<Sprite> Needle = new(() => Painting.Sprite(72, 264, 3, canvas =>
    {
        canvas.Rounded(8.5f, 2, 15.5f, 76, 3.5f, Painting.Fill(Palette.White));
        canvas.Disc(12, 76, 11, Painting.Fill(Palette.Orange));
    }));

    private static Image RevDial(UIViewHUD hud)
    {
        // The pivot is the centre of the orange disc, painted 76 down an 88-high sprite and so 12
        // from its bottom. It sits 108 - 92 = 16 above the dial's lower edge, on the hub.
        var needle = Surface("Needle", Needle.Value).Sized(24, 88).At(Anchor.Bottom, 0, DialSize.Y - DialHub.Y)
            .Pivoted(0.5f, 12 / 88f).Turned(90);
        hud.RPMDialIndicator = needle.Transform;
        return Surface("Revs", DialFace.Value).Sized(DialSize.X, DialSize.Y).Holding(needle);
    }

    private static void Band(SKCanvas canvas, float from, float to, Colour colour)
    {
        const float radius = 72;
        using var pen = Painting.Pen(colour, 15);
        pen.StrokeCap = SKStrokeCap.Butt;
        var circle = new SKRect(DialHub.X - radius, DialHub.Y - radius, DialHub.X + radius, DialHub.Y + radius);
        // Angles run clockwise from the left. A degree stays bare at each end: the green band, 0.5
        // to 0.8, starts at 271 and sweeps 52.
        canvas.DrawArc(circle, 181 + 180 * from, 180 * (to - from) - 2, useCenter: false, pen);
    }
}
