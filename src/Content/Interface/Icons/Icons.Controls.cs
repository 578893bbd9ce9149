/*
 * Draws the plain symbols for buttons, each as a chain of calls on a fresh Sticker and its 100 by
 * 100 grid. Each property hands its recipe to Icon, which paints it on the first request and
 * returns the stored sprite afterwards. Arrows and chevrons are defined once, pointing right, and
 * turned for the other directions.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

// White symbols for buttons of any colour.
public static partial class Icons
{
    private const string Chevron = "M38 19 L68 49 L38 79";
    /// <summary>
    /// The tip is at (85, 49); the half turn in Back takes it to (15, 51).
    /// </summary>
    private const string Arrow = "M16 41 H50 V19 L85 49 L50 79 V57 H16 Z";

    public static Sprite Play => Icon(static s => s.Shape("M31 20 L79 49 L31 78 Z", White, 7));

    public static Sprite Pause => Icon(static s => s.Box(21, 16, 21, 66, 7, White).Box(58, 16, 21, 66, 7, White));

    public static Sprite Back => Icon(static s => s.Turned(180).Shape(Arrow, White, 4));

    public static Sprite Next => Icon(static s => s.Shape(Arrow, White, 4));

    public static Sprite Right => Icon(static s => s.Line(Chevron, 18, White));

    /// <summary>
    /// A quarter turn clockwise takes the tip from (68, 49) to (51, 68).
    /// </summary>
    public static Sprite Down => Icon(static s => s.Turned(90).Line(Chevron, 18, White));

    public static Sprite Left => Icon(static s => s.Turned(180).Line(Chevron, 18, White));

    public static Sprite Up => Icon(static s => s.Turned(270).Line(Chevron, 18, White));

    public static Sprite Check => Icon(static s => s.Line("M19 52 L40 73 L81 26", 18, White));

    public static Sprite Cross => Icon(static s => s.Line("M25 24 L75 74 M75 24 L25 74", 18, White));

    public static Sprite Plus => Icon(static s => s.Line("M50 20 V78 M21 49 H79", 19, White));

    public static Sprite Minus => Icon(static s => s.Line("M21 49 H79", 19, White));

    public static Sprite Restart => Icon(static s => s
        .Line("M78 61 A30 30 0 1 1 69 28", 14, White).Shape("M84 13 L86 43 L56 41 Z", White, 2));

    public static Sprite Home => Icon(static s => s
        .Shape("M50 13 L87 47 H76 V83 H61 V57 H39 V83 H24 V47 H13 Z", White, 3));

    public static Sprite Gear => Icon(static s =>
    {
        // Each bar runs through the middle and sticks out at both ends, so four of them, 45
        // degrees apart, make eight teeth.
        for (var spoke = 0; spoke < 4; spoke++)
        {
            s.Turned(spoke * 45).Box(41, 10, 18, 80, 5, White);
        }

        // The last turn of 135 degrees still holds, but circles about the pivot look the same at
        // any angle.
        return s.Circle(50, 50, 31, White).Circle(50, 50, 13, Ink);
    });

    public static Sprite Music => Icon(static s => s
        .Line("M39 70 V26 M79 62 V18", 8, White).Shape("M37 22 L81 12 V27 L37 37 Z", White, 2)
        .Oval(28, 73, 15, 12, White).Oval(68, 65, 15, 12, White));

    public static Sprite Sound => Icon(static s => s
        .Shape("M13 38 H27 L47 20 V78 L27 60 H13 Z", White, 3)
        .Line("M63 37 Q71 49 63 61 M75 24 Q95 49 75 74", 8, White));

    /// <summary>
    /// The turn holds for the whole chain: the wrench is laid out upright, and its hole moves from
    /// (50, 88) to about (23, 77).
    /// </summary>
    public static Sprite Wrench => Icon(static s => s
        .Turned(45).Box(41, 38, 18, 60, 9, White)
        .Shape("M41 5 V25 L50 30 L59 25 V5 A23 23 0 1 1 41 5 Z", White).Circle(50, 88, 4, Ink));

    public static Sprite Throttle => Icon(static s => s.Line("M22 22 L47 49 L22 76 M56 22 L81 49 L56 76", 15, White));

    /// <summary>
    /// Throttle mirrored: each x becomes 100 minus x.
    /// </summary>
    public static Sprite Brake => Icon(static s => s.Line("M78 22 L53 49 L78 76 M44 22 L19 49 L44 76", 15, White));
}
