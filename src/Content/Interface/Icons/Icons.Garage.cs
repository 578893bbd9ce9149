/*
 * Draws the pictures for vehicle upgrades, gadgets and stunts, in several colours where the button
 * symbols are white. Each recipe stacks shapes from back to front, because a Sticker paints its
 * fills in the order they were added. A turn affects only what comes after it in the chain, which
 * lets one picture mix upright and tilted parts.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

// Upgrades, gadgets and stunts.
public static partial class Icons
{
    /// <summary>
    /// The three arcs follow the rim from left to right; needle and hub come last so that they lie
    /// on top.
    /// </summary>
    public static Sprite TopSpeed => Icon(static s => s
        .Shape("M15 78 A41 41 0 1 1 85 78 Z", White, 1)
        .Line("M23 66 A29 29 0 0 1 30 36", 9, Green).Line("M39 29 A29 29 0 0 1 61 29", 9, Yellow)
        .Line("M70 36 A29 29 0 0 1 77 66", 9, Red)
        .Shape("M45 57 L70 40 L55 66 Z", Ink, 1).Circle(50, 62, 8, Ink));

    /// <summary>
    /// Pipes and fan come before the block, which hides their inner ends: the upper pipe stops at
    /// 32, while the block, grown by 3, begins at 30.
    /// </summary>
    public static Sprite Engine => Icon(static s => s
        .Line("M36 19 H62 M49 20 V32 M11 42 V66 M11 54 H24", 8, Silver).Box(76, 39, 15, 34, 5, Silver)
        .Shape("M23 33 H68 L77 42 V80 H40 L23 66 Z", Red, 3)
        .Shape("M55 38 L39 59 H49 L46 75 L64 52 H53 Z", Yellow, 1));

    public static Sprite Grip => Icon(static s =>
    {
        // Six bars through the middle, 30 degrees apart, give twelve treads. A bar reaches 41 from
        // the centre and the tyre 36, so 5 units of each tread show.
        for (var tread = 0; tread < 6; tread++)
        {
            s.Turned(tread * 30).Box(43, 9, 14, 82, 3, Slate.Shaded(0.3f));
        }

        return s.Turned(0).Circle(50, 50, 36, Slate.Shaded(0.3f)).Circle(50, 50, 22, White).Circle(50, 50, 10, Orange);
    });

    /// <summary>
    /// The turn comes first so that rod, coil and end plates lean together.
    /// </summary>
    public static Sprite Suspension => Icon(static s => s
        .Turned(25).Line("M50 14 V86", 9, Silver).Circle(50, 11, 8, Silver).Circle(50, 88, 8, Silver)
        .Line("M31 33 L69 39 M31 46 L69 52 M31 59 L69 65", 8, Red).Line("M33 24 H67 M33 75 H67", 7, Yellow));

    /// <summary>
    /// The second arc and arrowhead are the first ones turned half round: matching points add up to
    /// (100, 99). Only the brick is tilted.
    /// </summary>
    public static Sprite AirControl => Icon(static s => s
        .Line("M16 44 A35 35 0 0 1 73 23 M84 55 A35 35 0 0 1 27 76", 10, Sky)
        .Shape("M86 12 L86 37 L62 34 Z M14 87 L14 62 L38 65 Z", Sky, 1)
        .Turned(-20).Box(38, 36, 9, 8, 2, Yellow).Box(53, 36, 9, 8, 2, Yellow).Box(33, 42, 34, 19, 3, Yellow));

    public static Sprite Downforce => Icon(static s => s
        .Line("M32 68 V86 M68 68 V86", 8, Silver).Shape("M12 55 Q50 66 88 55 V68 Q50 77 12 68 Z", Red, 2)
        .Shape("M42 11 H58 V28 H70 L50 48 L30 28 H42 Z", Sky, 2));

    /// <summary>
    /// The support is added before the turn and stays upright; the beam and both loads tip
    /// together, with the larger load on the low side.
    /// </summary>
    public static Sprite Balance => Icon(static s => s
        .Shape("M50 54 L68 85 H32 Z", Orange, 3).Turned(-10).Line("M11 52 H89", 9, Silver)
        .Box(12, 24, 24, 23, 4, Red).Box(66, 29, 20, 18, 4, Blue));

    public static Sprite FuelEconomy => Icon(static s => s
        .Shape("M50 9 C62 29 80 42 80 60 A30 29 0 0 1 20 60 C20 42 38 29 50 9 Z", Yellow, 1)
        .Shape("M37 73 C32 54 46 46 66 45 C68 64 58 77 37 73 Z", Green).Line("M35 77 L54 58", 3.5f, Green.Shaded(0.45f)));

    public static Sprite Repair => Icon(static s => s
        .Line("M36 28 V17 H64 V28", 8, Silver).Box(10, 27, 80, 59, 11, Green)
        .Line("M50 42 V72 M35 57 H65", 12, White));

    public static Sprite Armour => Icon(static s => s
        .Shape("M50 10 L84 21 C84 56 74 76 50 89 C26 76 16 56 16 21 Z", Silver, 1)
        .Shape("M50 20 L75 28 C74 54 67 69 50 79 C33 69 26 54 25 28 Z", Blue).Shine("M33 34 Q34 47 37 54"));

    /// <summary>
    /// The right wing mirrors the left, with each x taken from 100, so a change to one side needs
    /// the same on the other.
    /// </summary>
    public static Sprite Wings => Icon(static s => s
        .Shape("M48 42 Q28 22 8 24 Q8 38 18 43 Q15 55 29 57 Q30 70 48 66 Z", White)
        .Shape("M52 42 Q72 22 92 24 Q92 38 82 43 Q85 55 71 57 Q70 70 52 66 Z", White)
        .Line("M21 43 L38 49 M31 57 L40 57 M79 43 L62 49 M69 57 L60 57", 3, Sky).Circle(50, 55, 13, Blue).Circle(50, 55, 6, Yellow));

    /// <summary>
    /// Laid out upright and turned as a whole. The flame's end at y 101 lies off the grid until the
    /// turn brings it to about (14, 86).
    /// </summary>
    public static Sprite Booster => Icon(static s => s
        .Turned(45).Shape("M39 70 Q37 88 50 101 Q63 88 61 70 Z", Orange).Shape("M45 70 Q44 82 50 89 Q56 82 55 70 Z", Yellow)
        .Shape("M36 46 L22 64 V74 L38 67 H62 L78 74 V64 L64 46 Z", Red, 1)
        .Shape("M50 1 C70 18 69 48 63 70 H37 C31 48 30 18 50 1 Z", White)
        .Shape("M50 1 Q60 10 63 21 H37 Q40 10 50 1 Z", Red).Circle(50, 39, 9, Blue));
}
