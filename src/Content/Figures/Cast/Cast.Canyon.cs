/*
 * Dresses the four canyon roles in static properties, which are built once when Cast is
 * initialised. Colours and prints are picked at that moment, but the Hat, Gear and Features
 * lambdas are only stored, and they run when the outfit is moulded. Each lambda chains shapes onto
 * the moulding it is handed. A role defined here appears in the lists only if the Canyon property
 * in Cast.cs names it.
 */
using static Vorn.Content.Plastic;
using static Vorn.Content.Wardrobe;

namespace Vorn.Content;

// The residents of Sunbake Canyon.
public static partial class Cast
{
    /// <summary>
    /// Nape and the paired rods share Black so that they read as one head of hair beneath the hat.
    /// </summary>
    public static Role Juniper { get; } = new("juniper", "Juniper", "Rides the mesas, rounding up runaway tumbleweeds.", new()
    {
        Skin = Honey,
        Top = Cream,
        Trousers = Slate,
        Boots = Rust,
        Face = FaceStyle.Lashes,
        Print = Prints.Waistcoat(Rust),
        Gear = m => m.Neckerchief(Teal),
        Hat = m => m.Nape(Black).Crown(Brown, 0.5f).HatBand(Teal, 0.24f).Brim(Brown, 2.1f)
            .Hoop(Brown, new(0, 0.36f, -0.04f), new(2.3f, 0.17f, 2.1f), Jaunty)
            .Pair(side => m
                .Pillow(Brown, new(0.2f * side, 0.68f, -0.1f), new(0.86f, 0.8f, 1.15f), Jaunty)
                .Rod(Black, new(0.66f * side, -0.25f, -0.15f), new(0.6f * side, -0.8f, 0.36f), 0.3f, 0.7f)),
    });

    /// <summary>
    /// Sleeves is set because it would otherwise follow the orange top. The lamp's ball sits at z
    /// 0.76, ahead of its drum at 0.64, so that the light is not buried in the housing.
    /// </summary>
    public static Role Flint { get; } = new("flint", "Flint", "Digs the old mine, and hums to keep the bats happy.", new()
    {
        Skin = Bronze,
        Top = Orange,
        Sleeves = DarkGrey,
        Trousers = DarkGrey,
        Gloves = Tan,
        Boots = Black,
        Print = Prints.Reflectors(Cream),
        Features = m => m.Moustache(Black),
        Hat = m => m.Nape(Black).Crown(Amber, 0.66f).Brim(Amber, 1.95f)
            .Ball(Amber, new(0, 0.48f, -0.08f), new(0.3f, 1.02f, 1.5f), Jaunty)
            .Drum(DarkGrey, new(0, 0.66f, 0.64f), new(0.5f, 0.26f, 0.5f), new(80, 0, 0))
            .Ball(Lamp, new(0, 0.68f, 0.76f), new(0.38f, 0.38f, 0.14f), Jaunty),
    });

    /// <summary>
    /// The coral bow is off centre: x is 0.3 + 0.2 * side, which puts its halves at 0.5 and 0.1,
    /// and their tilts of 16 and -40 degrees lean the whole bow by -12. The box's negative z places
    /// it on the back.
    /// </summary>
    public static Role Amara { get; } = new("amara", "Amara", "Dusts off the oasis ruins, one brick at a time.", new()
    {
        Skin = Cocoa,
        Top = Mint,
        Trousers = DarkTan,
        ShortSleeves = true,
        Face = FaceStyle.Lashes,
        Print = Prints.Waistcoat(Tan),
        Features = m => m.Spectacles(Gold),
        Gear = m => m.Box(Caramel, new(0, 0.05f, -0.62f), new(0.9f, 0.85f, 0.45f)),
        Hat = m => m.Hair(Black)
            .Ball(Black, new(0, 0.66f, -0.2f), new Vector3(1.35f, 1, 1.15f))
            .Band(Coral, new(0, 0.47f, -0.05f), new(1.64f, 0.2f, 1.52f), new(-20, 0, 0))
            .Pair(side => m
                .Ball(Black, new(0.62f * side, 0.42f, -0.24f), 0.9f)
                .Ball(Coral, new(0.3f + 0.2f * side, 0.82f, 0.58f), new(0.42f, 0.28f, 0.18f), new(0, 0, 28 * side - 12))),
    });

    /// <summary>
    /// The cactus trunk starts at 0.7, just inside the crown. Each arm is two rods that share an
    /// end point, so the elbow closes; moving one end means moving the other. The tips differ in
    /// height, 1.17 and 1.07.
    /// </summary>
    public static Role Paco { get; } = new("paco", "Paco", "Grows prize cactuses. Gives very careful hugs.", new()
    {
        Skin = Honey,
        Top = Magenta,
        Trousers = Cream,
        Gloves = Lime,
        Belt = Teal,
        Face = FaceStyle.Freckles,
        Print = Prints.Zigzags(Yellow, Mint),
        Hat = m => m.Nape(DarkBrown).Crown(Rust, 0.5f).HatBand(Caramel, 0.24f)
            .Rod(Green, new(0, 0.7f, -0.05f), new(0, 1.12f, -0.05f), 0.42f)
            .Ball(Pink, new(0.1f, 1.3f, 0.08f), 0.2f)
            .Pair(side => m
                .Rod(Green, new(0, 0.9f, -0.05f), new(0.42f * side, 0.9f, -0.05f), 0.2f)
                .Rod(Green, new(0.42f * side, 0.9f, -0.05f), new(0.44f * side, 1.12f + 0.05f * side, -0.05f), 0.2f)),
    });
}
