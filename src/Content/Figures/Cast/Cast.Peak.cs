/*
 * Describes the four Frostpeak roles as outfits, with headgear assembled from simple shapes about
 * the middle of the head. Later shapes are placed by hand against earlier ones, so changing a
 * crown's height or a hood's size means moving whatever rests on it. Hair under a hat belongs to
 * Hat, while beards belong to Features and stay separate from the piece that comes off.
 */
using static Vorn.Content.Plastic;
using static Vorn.Content.Wardrobe;

namespace Vorn.Content;

// The residents of Frostpeak.
public static partial class Cast
{
    /// <summary>
    /// The crown rises 0.76 from a base at 0.26, so its tip is near 1.02; the bobble at 1.1
    /// overlaps it and must move if the height changes.
    /// </summary>
    public static Role Nils { get; } = new("nils", "Nils", "Looks after the pines, and knits in the evenings.", new()
    {
        Skin = Fair,
        Top = Red,
        Trousers = DarkGreen,
        Gloves = Tan,
        Print = Prints.Checks(Black),
        Features = m => m.Beard(Rust).Moustache(Rust),
        Hat = m => m.Nape(Rust).Crown(DarkGreen, 0.76f).HatBand(Cream, 0.28f).Ball(Red, new(0, 1.1f, -0.18f), 0.44f),
    });

    /// <summary>
    /// Turning the hoop 90 degrees about X stands it upright, so it runs over the head from ear to
    /// ear. Its half width of 0.9 meets the pink pads at 0.84 on either side.
    /// </summary>
    public static Role Suki { get; } = new("suki", "Suki", "Skates rings round everyone on the ice lake.", new()
    {
        Skin = Peach,
        Top = Lavender,
        Trousers = Purple,
        Gloves = White,
        Boots = White,
        Belt = White,
        Face = FaceStyle.Lashes,
        Print = Prints.Zigzags(White, Purple),
        Gear = m => m.Scarf(Pink),
        Hat = m => m.Hair(Navy)
            .Ball(Navy, new(0, 0.92f, -0.25f), 0.62f)
            .Hoop(White, new(0, 0.2f, 0.1f), new(1.8f, 0.13f, 1.36f), new(90, 0, 0))
            .Pair(side => m.Ball(Pink, new(0.84f * side, -0.04f, 0.04f), new Vector3(0.42f, 0.6f, 0.6f))),
    });

    /// <summary>
    /// The teal pillow is larger than Nape and encloses the back of the head, so no hair is moulded
    /// under it.
    /// </summary>
    public static Role Tova { get; } = new("tova", "Tova", "A mountain guide who has only been lost on purpose.", new()
    {
        Skin = Bronze,
        Top = Teal,
        Trousers = Navy,
        Gloves = Red,
        Boots = Caramel,
        Belt = Cream,
        Print = Prints.Buttons(Cream),
        Gear = m => m.Box(Red, new(0, -0.05f, -0.62f), new(0.95f, 0.85f, 0.45f)),
        Hat = m => m.Pillow(Teal, new(0, 0.08f, -0.16f), new(1.8f, 1.56f, 1.36f))
            .Hoop(White, new(0, 0.02f, 0.4f), new(1.9f, 0.34f, 1.66f), new(90, 0, 0))
            .Pair(side => m.Ball(Teal, new(0.6f * side, 0.86f, -0.05f), new Vector3(0.5f, 0.5f, 0.3f))),
    });

    /// <summary>
    /// The white ball in Features has to match the white hair in Hat. The rod begins inside the
    /// cone's tip and bends it sideways towards the lamp.
    /// </summary>
    public static Role Orrin { get; } = new("orrin", "Orrin", "Counts the stars from the summit. Keeps losing his place.", new()
    {
        Skin = Fair,
        Top = Navy,
        Trousers = Purple,
        Belt = Gold,
        Boots = DarkRed,
        Print = Prints.Star(Yellow),
        Features = m => m.Spectacles(DarkBrown).Ball(White, new(0, -0.6f, 0.38f), new Vector3(0.78f, 0.52f, 0.5f)),
        Hat = m => m.Nape(White).HatBand(Yellow)
            .Cone(Purple, new(0, 0.4f, -0.05f), new(1.66f, 0.72f, 1.52f), 0.24f, Jaunty)
            .Rod(Purple, new(0, 1.04f, -0.17f), new(0.5f, 1.1f, -0.2f), 0.42f, 0.4f)
            .Ball(Lamp, new(0.7f, 1, -0.2f), 0.3f)
            .Pair(side => m.Ball(White, new(0.82f * side, 0.12f, -0.16f), 0.46f).Ball(White, new(0.78f * side, -0.16f, -0.3f), 0.42f)),
    });
}
