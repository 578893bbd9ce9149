/*
 * Lists what tells the regions apart: where each lies, its ground colours and the models standing
 * on it. Planet shapes and colours the ground from these entries and sets the models on it, and
 * GlobeStage makes one point of the map from each, in this order.
 */
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The lands of the globe, from west to east.</summary>
public static class Continents
{
    /// <summary>
    /// Each id should match a region of the catalog, and Ground needs three colours, as Planet
    /// picks them by index. Landmarks is a function, so the models are built only when Planet asks
    /// for them. Offsets are in degrees: the boats and the iceberg lie 48 to 50 from the middle,
    /// beyond the mean coast at 37, and the rest stay within about 34.
    /// </summary>
    public static readonly Continent[] All =
    [
        new("clover-valley", 0, 24, [Tan, Green, Lime], () =>
        [
            (Village.Cottage(Yellow, Red), -19, -5),
            (Village.ClockTower().Scaled(0.8f), -14, 16),
            (Landmarks.Windmill(), 16, 13),
            (Farm.Barn().Scaled(0.8f), 21, -7),
            (Trees.Oak(DarkGreen), 1, 23),
            (Trees.Oak(Orange), -30, 10),
            (Trees.Pine(DarkGreen), 32, 9),
            (Trees.Oak(Green), -8, -19),
            (Trees.Pine(DarkGreen), 8, -21),
            (Lakeside.Sailboat(Red, Yellow).Scaled(1.4f), -38, -34),
        ]),
        new("sunbake-canyon", 90, 6, [Cream, Amber, Orange], () =>
        [
            (Ruins.StepPyramid().Scaled(0.85f), 18, 12),
            (Rocks.StoneArch().Scaled(0.9f), -15, 17),
            (Frontier.Store(Teal, Red), -20, -7),
            (Frontier.WaterTower().Scaled(0.8f), -32, 8),
            (Trees.Palm(), 22, -11),
            (Trees.Palm(), 31, -2),
            (Plants.Saguaro(), -7, -19),
            (Rocks.Hoodoo().Scaled(0.7f), 9, -20),
            (Lakeside.Sailboat(Yellow, Red).Scaled(1.4f), 40, -32),
        ]),
        new("frostpeak", 180, 40, [SkyBlue, White, White], () =>
        [
            (Landmarks.Peak(), 15, 17),
            (Summit.Observatory().Scaled(0.85f), -16, 13),
            (Winter.Chalet(Red).Scaled(0.9f), 21, -7),
            (Winter.Igloo(), -19, -9),
            (Trees.Pine(DarkGreen), -31, 3),
            (Trees.Pine(DarkGreen), 33, 6),
            (Trees.Pine(DarkGreen), 8, -21),
            (Winter.Snowman().Scaled(1.8f), -6, -19),
            (Rocks.Iceberg(), -36, -34),
        ]),
        new("uncharted-isle", 270, 10, [LightGrey, Lavender, Purple], () =>
        [
            (Summit.Rocket(), 15, 14),
            (Rocks.Crystals(Pink).Scaled(3.5f), -16, 13),
            (Rocks.Crystals(Mint).Scaled(2.5f), 22, -8),
            (Summit.Dish().Scaled(1.2f), -22, -7),
            (Roadside.RoadBlock().Scaled(1.3f), 0, -18),
        ]),
    ];
}
