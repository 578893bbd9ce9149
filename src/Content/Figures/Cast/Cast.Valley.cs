/*
 * Holds the four Clover Valley roles, each pairing an identity with the outfit its figure is
 * moulded and painted from. Colours are repeated on purpose between neighbouring parts, such as
 * hair and bunches or trousers and bib, so change them together. Numbers multiplied by side mirror
 * a shape across the middle of the head; those without it stay on one side.
 */
using static Vorn.Content.Plastic;
using static Vorn.Content.Wardrobe;

namespace Vorn.Content;

// The residents of Clover Valley.
public static partial class Cast
{
    /// <summary>
    /// The low rust balls continue the hair colour as bunches, outside the width of the white hat.
    /// </summary>
    public static Role Poppy { get; } = new("poppy", "Poppy", "The village baker. Her buns rise before the sun does.", new()
    {
        Skin = Fair,
        Top = White,
        Trousers = Pink,
        Belt = Magenta,
        Boots = Magenta,
        Face = FaceStyle.Lashes,
        Print = Prints.Buttons(Magenta),
        Gear = m => m.Neckerchief(Red),
        Hat = m => m.Hair(Rust)
            .Drum(White, new(0, 0.78f, -0.06f), new(1.05f, 0.4f, 1))
            .Ball(White, new(0, 1.08f, 0.08f), new Vector3(0.85f, 0.6f, 0.85f))
            .Pair(side => m
                .Ball(White, new(0.4f * side, 1.04f, -0.14f), new Vector3(0.72f, 0.54f, 0.85f))
                .Ball(Rust, new(0.72f * side, -0.36f, -0.2f), 0.46f)),
    });

    /// <summary>
    /// Adding the two prints makes one delegate that paints them in order: checks first, then
    /// dungarees over them. Swapped, the checks would run across the bib. Trousers and Belt share
    /// the bib's Blue so that the dungarees look like one garment.
    /// </summary>
    public static Role Barley { get; } = new("barley", "Barley", "Keeps the windmill turning and the hens in order.", new()
    {
        Skin = Peach,
        Top = Red,
        Trousers = Blue,
        Belt = Blue,
        Print = Prints.Checks(White) + Prints.Dungarees(Blue),
        Features = m => m.Moustache(Brown),
        Hat = m => m.Nape(Brown).Crown(Yellow, 0.68f).HatBand(Red).Brim(Yellow, 2.5f)
            .Rod(Tan, new(0.8f, 0.4f, 0.1f), new(0.95f, 0.8f, 0), 0.05f)
            .Rod(Amber, new(0.95f, 0.8f, 0), new(1.06f, 1.05f, -0.05f), 0.16f, 0.6f),
    });

    /// <summary>
    /// The orange cone is the fish's tail. Turned -100 degrees about Z, it points its tip at the
    /// body and flares away from it; the tip reaches about x -0.25, inside the body, which ends at
    /// -0.35.
    /// </summary>
    public static Role Marlo { get; } = new("marlo", "Marlo", "Fishes the lake. The big one gets bigger every year.", new()
    {
        Skin = Cocoa,
        Top = Yellow,
        Trousers = Navy,
        Boots = DarkGreen,
        Belt = Amber,
        Print = Prints.Buttons(Navy),
        Features = m => m.Beard(White),
        Hat = m => m.Nape(White).Crown(Navy, 0.52f)
            .Cone(Navy, new(0, 0.22f, -0.04f), new(2.15f, 0.3f, 2), 0.65f, new(-14, 0, 0))
            .Ball(Orange, new(0.05f, 0.96f, 0), new Vector3(0.8f, 0.42f, 0.26f))
            .Cone(Orange, new(-0.62f, 1.02f, 0), new(0.44f, 0.38f, 0.12f), 0, new(0, 0, -100))
            .Ball(Black, new(0.28f, 1.01f, 0.1f), 0.08f),
    });

    /// <summary>
    /// The tilt of 25 * side raises the outer end of both leaves, so they spread from the stalk in
    /// a V.
    /// </summary>
    public static Role Fern { get; } = new("fern", "Fern", "Knows every tree in the woods by its first name.", new()
    {
        Skin = Fair,
        Top = Green,
        Trousers = Brown,
        Boots = Lime,
        ShortSleeves = true,
        Face = FaceStyle.Freckles,
        Print = Prints.Leaf(Cream),
        Hat = m => m.Hair(Orange)
            .Rod(Green, new(0, 0.7f, 0), new(0, 1, 0), 0.07f)
            .Pair(side => m
                .Ball(Lime, new(0.24f * side, 1.08f, 0), new(0.5f, 0.2f, 0.28f), new(0, 0, 25 * side))
                .Ball(Green, new(0.8f * side, 0.32f, -0.15f), 0.28f)
                .Rod(Orange, new(0.92f * side, 0.3f, -0.18f), new(1.08f * side, -0.08f, -0.25f), 0.3f, 1.5f)),
    });
}
