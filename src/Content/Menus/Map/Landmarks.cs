/*
 * Composes the brick groups that Islands hands to its sites as methods, so that a call makes a
 * fresh group. A location's group starts with a Plaza 2 plates high, and its other parts are
 * raised by those 2 plates to rest on it. Offsets count studs for x and z, and plates for y. The
 * lighthouse and the observatory are kept out of their groups, for the sites that await them.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>What stands for each location on the map: a group about 48 studs wide with its tallest part at the back.</summary>
public static class Landmarks
{
    public static BrickModel MeadowVillage() =>
    [
        Plaza(LightGrey),
        Village.ClockTower().Scaled(0.85f).At(-1, 2, -11),
        Village.Cottage(Yellow, Red).Scaled(0.9f).At(14, 2, 4),
        Village.Townhouse(Coral, Blue).Scaled(0.9f).At(-15, 2, 0),
        Village.Fountain().At(-2, 2, 11),
    ];

    public static BrickModel WindmillFarm() =>
    [
        Plaza(DarkTan),
        Windmill().At(11, 2, -5),
        Farm.Barn().Scaled(0.9f).At(-11, 2, 0),
        Farm.Silo().Scaled(0.95f).At(-17, 2, -13),
        Farm.Tractor().At(2, 2, 13),
        Farm.HayBales().At(16, 2, 13),
    ];

    /// <summary>
    /// The back left is kept free, because MirrorLakeLighthouse goes there, at x -12 and z -6.
    /// </summary>
    public static BrickModel MirrorLake() =>
    [
        Plaza(Tan),
        Lakeside.LogCabin(Teal).At(10, 2, 0),
        Lakeside.LogPile().At(19, 2, 13),
        Block(26, 6, 2, Brown).Centred(-20, 2, 11),
    ];

    /// <summary>
    /// The two recolourings of the arch have no colour in common, so neither changes what the other
    /// has done.
    /// </summary>
    public static BrickModel RedMesas() =>
    [
        Plaza(Olive),
        Rocks.StoneArch().Recoloured(Rust, Red).Recoloured(Caramel, Orange).Scaled(1.1f).At(-2, 2, -11),
        Frontier.Store(Teal, Red).Scaled(0.9f).At(13, 2, 5),
        Rocks.Hoodoo().Scaled(0.8f).At(-17, 2, 8),
        Frontier.Barrels().Scaled(1.3f).At(-3, 2, 12),
    ];

    /// <summary>
    /// The wheel takes the headframe's x and z, and its y is the plaza's 2 plates plus the hub's
    /// height converted to plates. Scaling the headframe alone would part the two.
    /// </summary>
    public static BrickModel OldMine() =>
    [
        Plaza(DarkTan),
        Frontier.Headframe().At(4, 2, -9),
        Frontier.WindingWheel().At(4, 2 + (Frontier.WheelHub.Y / PlateHeight), -9),
        Frontier.MineMouth().Scaled(0.9f).At(-11, 2, 4),
        Rocks.Crystals(Purple).Scaled(1.7f).At(15, 2, 10),
    ];

    public static BrickModel OasisRuins() =>
    [
        Plaza(Teal),
        Ruins.StepPyramid().Scaled(0.95f).At(-6, 2, -4),
        Ruins.Obelisk().At(17, 2, -9),
        Ruins.Column(4).At(16, 2, 2),
        Ruins.Column(2).At(18, 2, 12),
        Trees.Palm().At(-22, 2, 13),
    ];

    public static BrickModel SnowyPines() =>
    [
        Plaza(LightGrey),
        Winter.Chalet(Red).Recoloured(White, DarkRed).Scaled(1.15f).At(0, 2, -2),
        Trees.SnowyPine().Scaled(1.4f).At(-17, 2, -10),
        Trees.SnowyPine().Scaled(1.1f).At(19, 2, -6),
        Winter.Snowman().Scaled(1.7f).At(-16, 2, 11),
        Lakeside.LogPile().At(16, 2, 11),
    ];

    public static BrickModel IceLake() =>
    [
        Plaza(Azure).Smooth(),
        Winter.IcePalace().Scaled(0.92f).At(0, 2, -6),
        Winter.FishingHut(Red).At(-15, 2, 11),
        Animals.Penguin().Scaled(1.6f).At(8, 2, 12).Repeated(2, x: 7),
    ];

    /// <summary>Stands at the lake once it has been built.</summary>
    public static BrickModel MirrorLakeLighthouse() => Lakeside.Lighthouse().At(-12, 4, -6);

    /// <summary>
    /// The right side is kept free for StarSummitObservatory, at x 7.
    /// </summary>
    public static BrickModel StarSummit() =>
    [
        Plaza(Navy),
        Summit.Rocket().At(-14, 2, -8),
        Summit.Dish().Scaled(0.75f).At(-15, 2, 10),
    ];

    /// <summary>Stands on the summit once it has been built.</summary>
    public static BrickModel StarSummitObservatory() => Summit.Observatory().At(7, 2, -2);

    /// <summary>
    /// The hub's position is divided by the size of a plate and of a stud to get offsets for At.
    /// The tower keeps its full size; scaling it alone would leave the sails off the hub.
    /// </summary>
    public static BrickModel Windmill() =>
        [Farm.Windmill(), Farm.Sails().Scaled(0.85f).At(0, Farm.SailHub.Y / PlateHeight, Farm.SailHub.Z / Stud)];

    /// <summary>
    /// The white cap fits the top of the slate part: 30 - 2 * 7 = 16 and 26 - 2 * 7 = 12, set 30
    /// plates up. A change to the lower size, inset or height needs the same change in the cap.
    /// </summary>
    public static BrickModel Peak() =>
        [Pyramid(30, 26, Slate, plates: 30, inset: 7).Centred(), Pyramid(16, 12, White, plates: 26).Centred(y: 30)];

    /// <summary>The ground that a group stands on, in four pieces so that it arrives in stages.</summary>
    private static BrickModel Plaza(Plastic paving) => Block(22, 17, 2, paving).BothSides().BothEnds();
}
