/*
 * Gathers the roles of all regions into lists and defines the two that belong to none. Driver and
 * Mechanic pass NpcType.Tutorial, where the residents take the default, Discoverable. The lists
 * are computed on each access rather than stored, so they do not depend on the order in which the
 * static properties of this partial class are initialised. Each access builds a new list of the
 * same Role objects.
 */
using ProjectVORN.Data;
using static Vorn.Content.Plastic;
using static Vorn.Content.Wardrobe;

namespace Vorn.Content;

/// <summary>Everyone in the game: the driver, the mechanic, and four residents to find in each region.</summary>
public static partial class Cast
{
    /// <summary>
    /// The white pillow closes the back of the helmet, so there is no Nape. The orange dome tops
    /// out near 0.93 and the crown near 0.88, which leaves the stripe standing proud.
    /// </summary>
    public static Role Driver { get; } = new("driver", "Remy", "Never met a hill that could not be jumped.", new()
    {
        Skin = Peach,
        Top = Azure,
        Trousers = Navy,
        Gloves = White,
        Boots = Red,
        Belt = White,
        Print = Prints.RacingStripes(White, Orange),
        Gear = m => m.Scarf(Yellow),
        Hat = m => m.Crown(White, 0.62f)
            .Pillow(White, new(0, 0.04f, -0.24f), new(1.68f, 1.16f, 1.1f))
            .Dome(Orange, new(0, 0.3f, -0.04f), new(0.4f, 0.63f, 1.48f), Jaunty)
            .HatBand(Navy)
            .Pair(side => m
                .Drum(Orange, new(0.82f * side, -0.06f, 0), new(0.52f, 0.2f, 0.52f), new(0, 0, 90))
                .Drum(Navy, new(0.25f * side, 0.53f, 0.62f), new(0.48f, 0.2f, 0.42f), new(65, 12 * side, 0))
                .Ball(SkyBlue, new(0.265f * side, 0.565f, 0.7f), new(0.36f, 0.12f, 0.3f), new(65, 12 * side, 0))),
    }, NpcType.Tutorial);

    /// <summary>
    /// In Gear, the hoop's lower edge, -0.09 - 0.12 = -0.21, meets the rod's end at -0.2 to form a
    /// spanner. The cap's button sits at the crown's tip, 0.26 + 0.6 = 0.86.
    /// </summary>
    public static Role Mechanic { get; } = new("mechanic", "Tilda", "Can fix anything, and most things twice.", new()
    {
        Skin = Honey,
        Top = White,
        Trousers = Teal,
        ShortSleeves = true,
        Gloves = Amber,
        Boots = DarkGrey,
        Face = FaceStyle.Lashes,
        Print = Prints.Dungarees(Teal),
        Gear = m => m.Rod(Silver, new(0.42f, -0.6f, 0.45f), new(0.46f, -0.2f, 0.45f), 0.09f)
            .Hoop(Silver, new(0.47f, -0.09f, 0.45f), new(0.24f, 0.08f, 0.24f), new(90, 25, 0)),
        Hat = m => m.Nape(DarkBrown).Crown(Orange)
            .Drum(Teal, new(0, 0.45f, 0.72f), new(1.2f, 0.08f, 0.9f), new(-16, 0, 0))
            .Ball(Teal, new(0, 0.86f, -0.13f), 0.18f)
            .Rod(DarkBrown, new(0.5f, 0, -0.7f), new(0.85f, -0.45f, -0.6f), 0.3f, 1.6f),
    }, NpcType.Tutorial);

    public static IReadOnlyList<Role> Valley => [Poppy, Barley, Marlo, Fern];
    public static IReadOnlyList<Role> Canyon => [Juniper, Flint, Amara, Paco];
    public static IReadOnlyList<Role> Peak => [Nils, Suki, Tova, Orrin];
    /// <summary>
    /// Spreads the regional lists, so a resident added to one of them appears here too.
    /// </summary>
    public static IReadOnlyList<Role> All => [Driver, Mechanic, .. Valley, .. Canyon, .. Peak];
}
