/*
 * Describes each region's map as data, from which Island builds the ground, road and models. The
 * initializer of All calls one method for each region. Plants and Features are lambdas, so their
 * models are made only when BuildScenery runs. Changing a Route moves more than the road: the
 * ground is levelled along it, and its number of points seeds the random strewing of plants.
 */
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The maps of the regions.</summary>
public static class Islands
{
    /// <summary>
    /// MapStage adds the islands to its board in this order and later matches child i with All[i],
    /// so the two must stay in step. An island is switched on only when its RegionId equals the id
    /// of the visited region.
    /// </summary>
    public static readonly Island[] All = [CloverValley(), SunbakeCanyon(), Frostpeak()];

    /// <summary>
    /// The first two lakes form one water: their centres are about 10 apart and their radii add up
    /// to 13.5. The duck shares the centre of the third lake, so move both together. The balloon
    /// carries its own lift of 16, because Stand puts a model at ground height. Hills of up to 5
    /// terraces share 4 colours, so level 5 repeats Lime.
    /// </summary>
    private static Island CloverValley() => new()
    {
        RegionId = "clover-valley",
        Sites =
        [
            new("meadow-village", -17, -3, Landmarks.MeadowVillage),
            new("windmill-farm", 1, 14, Landmarks.WindmillFarm),
            new("mirror-lake", 17, -2, Landmarks.MirrorLake) { Awaits = Landmarks.MirrorLakeLighthouse },
        ],
        Ground = [Green.Shaded(0.94f), Green.Shaded(1.06f), Of(0x74BC3E)],
        Terraces = [Green, Of(0x74BC3E), Of(0x74BC3E), Lime],
        Shore = Tan,
        Sea = Of(0x2B92E0),
        Road = DarkGrey.Shaded(1.15f),
        Route = [new(-29, -14), new(-30, 8), new(-12, 9), new(-2, 3), new(7, 5), new(7, -6), new(12, -14), new(0, -19), new(-12, -13)],
        Hills = [(-22, 24, 14, 5), (22, 25, 13, 4), (0, 33, 11, 3), (-39, 10, 7, 2)],
        Lakes = [(29, 4, 7.5f), (30, -6, 6), (-2, -7, 3.4f)],
        Plants = () =>
        [
            Trees.Oak(Green), Trees.Oak(DarkGreen), Trees.Apple(), Trees.Oak(Orange), Trees.Birch(Lime), Trees.Poplar(DarkGreen),
            Trees.Pine(DarkGreen), Plants.Flowers(Yellow).Scaled(2), Plants.Flowers(Pink).Scaled(2),
        ],
        Features = () =>
        [
            (Lakeside.Sailboat(Red, Yellow), 30, 1),
            (Lakeside.Sailboat(Yellow, Red), -47, -9),
            (Village.HotAirBalloon(Red, Yellow).Scaled(0.8f).At(0, 16, 0), -22, 22),
            (Animals.Duck().Scaled(2), -2, -7),
            (Animals.Cow(), -11, 16),
            (Animals.Sheep().Scaled(1.3f), 13, 14),
            (Animals.Sheep().Scaled(1.3f), 16, 12),
            (Lakeside.Camp(Orange), 20, -15),
        ],
    };

    /// <summary>
    /// The seven terrace colours match the tallest hills, which have 7 terraces. The palms stand
    /// 8.6 to 9.2 units from the centre of the lake, whose radius is 6, so they ring the water and
    /// should move with it.
    /// </summary>
    private static Island SunbakeCanyon() => new()
    {
        RegionId = "sunbake-canyon",
        Sites =
        [
            new("red-mesas", -17, 11, Landmarks.RedMesas),
            new("old-mine", -1, -6, Landmarks.OldMine),
            new("oasis-ruins", 17, 10, Landmarks.OasisRuins),
        ],
        Ground = [Of(0xEAB25E), Of(0xF0C577), Tan],
        Terraces = [Caramel, Rust, Rust, Tan, Rust, Caramel, Orange.Shaded(0.92f)],
        Shore = Cream,
        Sea = Of(0x1FB0C8),
        Road = Of(0x9A6A48),
        Route = [new(-30, 1), new(-12, 2), new(-2, 8), new(8, 2), new(14, -5), new(10, -17), new(-8, -18), new(-14, -9), new(-29, -11)],
        Hills = [(-29, 26, 9, 7), (1, 24, 10, 7), (-38, 10, 8, 5), (31, 24, 9, 6), (15, 32, 8, 4)],
        Lakes = [(27, -1, 6)],
        Plants = () =>
        [
            Plants.Saguaro(), Plants.Saguaro().Scaled(0.8f), Plants.BarrelCactus().Scaled(1.5f), Rocks.Boulder(Rust, Caramel),
            Plants.Bush(Olive), Rocks.Hoodoo().Scaled(0.5f),
        ],
        Features = () =>
        [
            (Trees.Palm(), 35, 3),
            (Trees.Palm(), 34, -7),
            (Trees.Palm(), 20, -6),
            (Animals.Camel(), 24, -11),
            (Ruins.Stall(Red), 30, 10),
            (Frontier.WaterTower().Scaled(0.8f), -22, -4.5f),
            (Lakeside.Sailboat(Red, White), 38, -20),
        ],
    };

    /// <summary>
    /// The tallest hill has 13 terraces but there are 6 colours, so levels 6 to 13 are White and
    /// form the snow cap. The penguin's floe shares the lake's centre. Although it is called a
    /// summit, the site of star-summit lies at level 0, since LevelAt flattens the ground within a
    /// site's radius.
    /// </summary>
    private static Island Frostpeak() => new()
    {
        RegionId = "frostpeak",
        Sites =
        [
            new("snowy-pines", -17, -3, Landmarks.SnowyPines),
            new("ice-lake", 16, -4, Landmarks.IceLake),
            new("star-summit", 0, 14, Landmarks.StarSummit) { Awaits = Landmarks.StarSummitObservatory },
        ],
        Ground = [Of(0xCFE0F2), Of(0xE2EBF5), Of(0xEDF1F5)],
        Terraces = [Slate, Grey, Slate, Grey, LightGrey, White],
        Shore = SkyBlue,
        Sea = Of(0x2A62B8),
        Road = Slate.Shaded(0.8f),
        Route =
        [
            new(-29, -14), new(-30, 8), new(-12, 9), new(0, 2), new(13, 8), new(29, 7), new(28, -15), new(8, -15), new(0, -19), new(-12, -13),
        ],
        Hills = [(-20, 25, 14, 11), (19, 25, 15, 13), (0, 33, 12, 10), (-39, 12, 8, 6), (37, 16, 8, 6)],
        Lakes = [(0, -8, 5.2f)],
        Plants = () =>
        [
            Trees.SnowyPine(), Trees.SnowyPine().Scaled(0.75f), Trees.Pine(DarkGreen), Trees.Pine(Teal.Shaded(0.75f)).Scaled(0.8f),
            Rocks.Crystals(SkyBlue).Scaled(1.3f),
        ],
        Features = () =>
        [
            (BrickModel.Of(Rocks.Floe(), Animals.Penguin().At(0, 1, 0)).Scaled(1.6f), 0, -8),
            (Rocks.Iceberg(), -42, -17),
            (Rocks.Iceberg().Scaled(0.7f), 38, -21),
            (Rocks.Floe().Scaled(2), -24, -27),
            (Winter.Igloo().Scaled(0.8f), 35, -2),
            (Animals.Deer(), -36, -3),
        ],
    };
}
