/*
 * Holds the store behind all the icons and draws the rewards and currencies. A property passes a
 * static recipe to Icon, which looks in Painted under the property's name and, if nothing is
 * there, runs the recipe on a new Sticker and keeps the resulting sprite. Later requests get the
 * same sprite object, so a change to it would show wherever the icon is used. StarOf, Sheet and
 * Brick return the sticker they were given, so a recipe can add more on top.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The game's drawn icons, each painted on first use. This file holds what the player earns and spends.</summary>
public static partial class Icons
{
    private const string StarOutline = "M50 13 L61 37 L87 40 L68 58 L73 84 L50 71 L27 84 L32 58 L13 40 L39 37 Z";
    /// <summary>
    /// Lies well inside StarOutline, with its top tip 18 lower, so a band of the base colour
    /// remains around it.
    /// </summary>
    private const string StarHeart = "M50 31 L56 44 L70 46 L60 55 L62 69 L50 62 L38 69 L40 55 L30 46 L44 44 Z";

    /// <summary>
    /// Keyed by property name. Two threads that ask for a new icon at once may both paint it, but
    /// one sprite is kept and both receive that one.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Painted = new();

    /// <summary>
    /// The yellow face sits higher than the orange disc: their tops are at 8.5 and 8, their bottoms
    /// at 84.5 and 90, so the coin's edge shows below.
    /// </summary>
    public static Sprite Coin => Icon(static s => s
        .Circle(50, 49, 41, Orange).Circle(50, 46.5f, 38, Yellow)
        .Circle(50, 48, 27, Colour.Lerp(Yellow, Orange, 0.55f))
        .Circle(50, 51, 17, Orange.Shaded(0.12f)).Circle(50, 46, 17, Yellow.Lighter(0.3f))
        .Shine("M21 36 A32 32 0 0 1 38 18"));

    /// <summary>
    /// Four facets are painted over the body; the upper right and lower left ones are the bare teal
    /// left between them.
    /// </summary>
    public static Sprite Gem => Icon(static s => s
        .Shape("M29 18 H71 L90 41 L50 87 L10 41 Z", Teal, 2)
        .Shape("M29 18 H71 L66 41 H34 Z", Teal.Lighter(0.55f)).Shape("M29 18 L34 41 H10 Z", Teal.Lighter(0.3f))
        .Shape("M34 41 H66 L50 87 Z", Teal.Lighter(0.2f)).Shape("M66 41 H90 L50 87 Z", Teal.Shaded(0.3f))
        .Shine("M39 25 H52"));

    public static Sprite CommonBrick => Icon(static s => Brick(s, Red));

    public static Sprite RareBrick => Icon(static s => Brick(s, Purple)
        .Shape("M79 7 Q81 19 92 21 Q81 23 79 35 Q77 23 66 21 Q77 19 79 7 Z", Yellow.Lighter(0.4f)));

    public static Sprite Star => Icon(static s => StarOf(s, Yellow));

    public static Sprite SilverStar => Icon(static s => StarOf(s, Silver));

    public static Sprite BronzeStar => Icon(static s => StarOf(s, Bronze));

    /// <summary>
    /// Uses the outline and rounding of the earned stars, so one can replace the other without a
    /// change in size.
    /// </summary>
    public static Sprite EmptyStar => Icon(static s => s.Shape(StarOutline, Navy.Shaded(0.15f), 5));

    public static Sprite Fuel => Icon(static s => s
        .Line("M30 27 L21 16", 13, Yellow).Line("M47 26 V15 H71 Q77 15 77 22 V30", 8, Red.Shaded(0.15f))
        .Shape("M37 29 H77 V84 H23 V43 Z", Red, 5)
        .Shape("M51 39 C57 49 65 56 65 64 A14 14 0 0 1 37 64 C37 56 45 49 51 39 Z", White)
        .Shine("M25 48 V62"));

    public static Sprite Heart => Icon(static s => s
        .Shape("M50 86 C24 68 9 53 9 36 C9 12 40 6 50 29 C60 6 91 12 91 36 C91 53 76 68 50 86 Z", Red, 1)
        .Shine("M19 38 C18 27 24 22 31 22", 5));

    public static Sprite Collectible => Icon(static s => s
        .Oval(36, 21, 14, 10, Yellow).Oval(64, 21, 14, 10, Yellow)
        .Box(17, 42, 66, 46, 6, Teal.Shaded(0.12f)).Box(11, 29, 78, 19, 6, Teal)
        .Box(42, 24, 16, 64, 2, Yellow).Shine("M18 35 H32"));

    public static Sprite Trophy => Icon(static s => s
        .Line("M28 22 H14 Q12 46 33 49 M72 22 H86 Q88 46 67 49", 7, Orange)
        .Box(44, 56, 12, 22, 2, Orange).Box(28, 75, 44, 14, 4, Bronze)
        .Shape("M27 12 H73 V38 A23 24 0 0 1 27 38 Z", Yellow, 2).Shine("M36 21 V38", 5));

    public static Sprite UnknownBlueprint => Icon(static s => Sheet(s)
        .Line("M45 42 C45 29 66 29 66 41 C66 50 55 48 55 57", 7, White).Circle(55, 68, 4.5f, White));

    /// <summary>
    /// The compiler fills in the name of the calling member, so call this directly from the icon's
    /// property. Called from a shared helper, it would store every icon under the helper's name and
    /// return the first one painted for all of them.
    /// </summary>
    private static Sprite Icon(Func<Sticker, Sticker> draw, [CallerMemberName] string name = "") =>
        Painted.GetOrAdd(name, static (_, draw) => draw(new Sticker()).ToSprite(), draw);

    private static Sticker StarOf(Sticker s, Colour colour) => s
        .Shape(StarOutline, colour, 5).Shape(StarHeart, colour.Lighter(0.4f), 2).Shine("M44 31 L49 19");

    /// <summary>
    /// The oval is the open end of the roll, centred on its width: 9 + 15 / 2 = 16.5.
    /// </summary>
    private static Sticker Sheet(Sticker s) => s
        .Box(14, 22, 76, 60, 5, Blue).Box(9, 14, 15, 68, 7, Sky).Oval(16.5f, 75, 5, 4.5f, Blue.Shaded(0.3f));

    private static Sticker Brick(Sticker s, Colour colour)
    {
        // The whole silhouette comes first in the plain colour; the right and top faces go over
        // it, and what remains is the left face.
        s.Shape("M50 20 L89 38 V68 L50 88 L11 68 V38 Z", colour, 2)
            .Shape("M50 57 L90 38 V69 L50 89 Z", colour.Shaded(0.3f))
            .Shape("M50 19 L90 38 L50 57 L10 38 Z", colour.Lighter(0.22f));
        // Ordered from back to front, so that nearer studs cover those behind.
        foreach (var (x, y) in new[] { (50, 20), (32, 29), (68, 29), (50, 38) })
        {
            // A stud is a lower oval, a side and a top. The 8 added to y equals the side's height,
            // so the stud at (50, 20) has its base at 28.
            s.Oval(x, y + 8, 10, 5.5f, colour.Shaded(0.15f)).Box(x - 10, y, 20, 8, 0, colour.Shaded(0.1f))
                .Oval(x, y, 10, 5.5f, colour.Lighter(0.4f));
        }

        return s.Shine("M17 50 V62", 3.5f);
    }
}
