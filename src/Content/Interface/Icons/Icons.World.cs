/*
 * Draws pictures of places, goals, people and hints, using the same route as the other icons: a
 * recipe for a Sticker, painted once by Icon and then shared. Parts that should look joined
 * overlap, with the nearer one added later to cover the seam. Since Sticker lays down all ink
 * outlines before any fill, overlapping parts share one outline.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

// Places, goals and people.
public static partial class Icons
{
    public static Sprite Clock => Icon(static s => s
        .Box(39, 7, 22, 11, 4, Red).Line("M76 26 L81 21", 9, Red).Box(45, 14, 10, 10, 0, Red.Shaded(0.2f))
        .Circle(50, 55, 35, Blue).Circle(50, 55, 27, White)
        .Line("M50 37 V55 L62 63", 6, Ink));

    public static Sprite Flag => Icon(static s =>
    {
        s.Turned(-8).Box(24, 16, 64, 45, 2, White);
        // Counts through 4 columns and 3 rows of 16 by 15, which exactly cover the 64 by 45 cloth.
        for (var square = 0; square < 12; square++)
        {
            var (column, row) = (square % 4, square / 4);
            // Squares with an even sum are dark. Number 5 is column 1, row 1, so it is painted at
            // (40, 31); number 6 has the sum 3 and stays white.
            if ((column + row) % 2 == 0)
            {
                s.Box(24 + (column * 16), 16 + (row * 15), 16, 15, 1, Navy.Shaded(0.4f));
            }
        }

        // The pole and its knob still follow the turn of -8 degrees, so they lean with the cloth.
        return s.Line("M20 14 V84", 9, Orange).Circle(20, 12, 7, Yellow);
    });

    /// <summary>
    /// The dashes grow from 8 to 12 to 15 units towards the bottom, which makes the road seem to
    /// come nearer.
    /// </summary>
    public static Sprite Distance => Icon(static s => s
        .Shape("M37 14 H63 L88 85 H12 Z", Slate, 3).Line("M38 14 L14 85 M62 14 L86 85", 5, White)
        .Line("M50 18 V26 M50 39 V51 M50 66 V81", 6.5f, Yellow));

    public static Sprite Figure => Icon(static s => s
        .Box(23, 68, 54, 22, 10, Blue).Circle(50, 46, 27, Colour.Lerp(Sand, Bronze, 0.35f))
        .Shape("M23 35 A27 26 0 0 1 77 35 Z", Red).Line("M24 34 H86", 7, Red.Shaded(0.12f))
        .Oval(40, 48, 3.4f, 4.6f, Ink).Oval(60, 48, 3.4f, 4.6f, Ink).Line("M41 59 Q50 67 59 59", 3.5f, Ink));

    /// <summary>
    /// The shackle ends at 46, below the body's top edge at 42, so the body has to come after it to
    /// cover the ends.
    /// </summary>
    public static Sprite Lock => Icon(static s => s
        .Line("M33 46 V31 A17 17 0 0 1 67 31 V46", 11, Silver).Box(17, 42, 66, 46, 10, Yellow)
        .Circle(50, 60, 7.5f, Ink).Line("M50 62 V75", 7, Ink).Shine("M25 52 V64"));

    /// <summary>
    /// The body is that of Lock moved 10 to the left. One end of the shackle stays behind it, the
    /// other stops in the air at (87, 33).
    /// </summary>
    public static Sprite OpenLock => Icon(static s => s
        .Line("M55 46 V26 A16 16 0 0 1 87 26 V33", 11, Silver).Box(7, 42, 66, 46, 10, Yellow)
        .Circle(40, 60, 7.5f, Ink).Line("M40 62 V75", 7, Ink).Shine("M15 52 V64"));

    /// <summary>
    /// The tail starts inside the bubble, which ends at 73, so that no gap shows between them.
    /// </summary>
    public static Sprite Quest => Icon(static s => s
        .Box(13, 9, 74, 64, 20, Yellow).Shape("M36 70 H62 L44 89 Z", Yellow.Shaded(0.07f), 1)
        .Line("M50 23 V44", 12, Ink).Circle(50, 60, 6.5f, Ink).Shine("M21 32 Q21 19 32 17"));

    public static Sprite MapPin => Icon(static s => s
        .Shape("M50 89 C36 70 20 58 20 39 A30 30 0 0 1 80 39 C80 58 64 70 50 89 Z", Red, 1)
        .Circle(50, 39, 13, White).Shine("M28 36 Q29 23 40 18"));

    public static Sprite Car => Icon(static s => s
        .Shape("M11 49 H24 L32 27 H61 L72 47 L89 51 V67 H11 Z", Red, 3)
        .Shape("M37 33 H58 L65 47 H32 Z", Sky, 1).Box(83, 52, 8, 7, 2, Yellow)
        .Circle(29, 69, 13, Ink).Circle(29, 69, 7, Silver).Circle(71, 69, 13, Ink).Circle(71, 69, 7, Silver));

    public static Sprite Warning => Icon(static s => s
        .Shape("M50 16 L86 81 H14 Z", Orange, 6).Line("M50 35 V58", 10, White).Circle(50, 73, 5.5f, White));

    /// <summary>
    /// The socket comes first; the bulb reaches down to 70 and covers its top edge at 66.
    /// </summary>
    public static Sprite Tip => Icon(static s => s
        .Box(38, 66, 24, 23, 7, Silver)
        .Shape("M37 70 C37 58 22 54 22 36 A28 27 0 0 1 78 36 C78 54 63 58 63 70 Z", Yellow)
        .Line("M42 42 L50 50 L58 42 M50 50 V67", 4, Orange).Shine("M31 35 Q32 22 43 18"));
}
