using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The looks of the nine locations. This file holds the green ones.</summary>
public static partial class Landscapes
{
    /// <summary>Clear enough for the mountains to keep their shape.</summary>
    public static Atmosphere Daylight => Atmosphere.Day with { HazeStart = 45, HazeEnd = 520 };

    private static readonly Plastic Grass = Of(0x62B548);
    private static readonly Plastic Meadow = Of(0x7DC24F);
    private static readonly Plastic Moss = Of(0x3F9450);

    public static Landscape MeadowVillage => field ??= new()
    {
        Ground = [Grass, Meadow, Grass.Shaded(0.92f)],
        Strata = [Caramel.Shaded(0.85f)],
        Road = RoadSurface.Tarmac,
        Mountain = Of(0x5FA872),
        MountainHeight = 22,
        Fence = new(Roadside.PicketFence()),
        Undergrowth = [Plants.Flowers(Red), Plants.Bush(DarkGreen), Plants.Flowers(Yellow), Plants.Flowers(White)],
        Near = [Trees.Oak(Green), Village.Cottage(Yellow, Red), Trees.Apple(), Trees.Birch(Lime), Village.Cottage(White, Blue), Trees.Poplar(DarkGreen), Trees.Oak(Pink)],
        Landmarks = [Village.ClockTower(), Village.Townhouse(Coral, DarkGrey), Village.Shop(SkyBlue, Red), Village.Townhouse(Mint, Rust)],
        Distant =
        [
            Trees.DistantOak(Green), Trees.DistantOak(Lime), Trees.DistantOak(DarkGreen), Trees.DistantOak(Green), Trees.DistantOak(Amber),
            Trees.DistantOak(Lime), Trees.DistantOak(DarkGreen), new(Village.HotAirBalloon(Red, Cream), 0.9f) { Altitude = 11 }, Trees.DistantOak(Green),
        ],
    };

    public static Landscape WindmillFarm => field ??= new()
    {
        Ground = [Meadow, Of(0x9CC44A)],
        Fields = [Of(0xEFC94C), Of(0xB9CF45), Of(0xA9713F), Of(0xF3DA72), Of(0xB7A2E0)],
        Strata = [Brown.Shaded(1.2f)],
        Road = RoadSurface.Gravel,
        Kerb = Green.Shaded(0.8f),
        Sky = Daylight with { SkyTop = Colour.Hex(0x4C9BE8), SkyHorizon = Colour.Hex(0xFBF0CF), SunColour = Colour.Hex(0xFFEEC8) },
        Relief = 7,
        Mountain = Of(0x8FB463),
        MountainHeight = 16,
        Fence = new(Roadside.RailFence(Brown)),
        Undergrowth = [Plants.Pumpkin(), Plants.Sunflower(), Plants.Tuft(Lime), Plants.Pumpkin()],
        Near = [Animals.Cow(), Farm.HayBales(), Trees.Poplar(Green), Animals.Sheep(), Farm.Tractor(), Trees.Apple(), Farm.Scarecrow(), Farm.Silo()],
        Landmarks = [Windmill(1.1f), Farm.Barn()],
        Distant = [Trees.DistantOak(Green), Trees.Poplar(DarkGreen), Trees.Poplar(Green), Trees.DistantOak(Olive), Trees.Poplar(DarkGreen), Windmill(0.9f), Trees.DistantOak(Lime)],
    };

    public static Landscape MirrorLake => field ??= new()
    {
        Ground = [Moss, Moss.Shaded(1.12f), Grass.Shaded(0.85f)],
        Strata = [Grey],
        Road = RoadSurface.Tarmac,
        Kerb = Blue,
        Water = Of(0x3D9FDB),
        HasLake = true,
        Mountain = Of(0x5B7FA0),
        MountainTop = White,
        MountainHeight = 38,
        Undergrowth = [Plants.Toadstool(), Plants.Reeds(), Rocks.Pebbles(LightGrey), Plants.Bush(Green)],
        Near = [Trees.Pine(DarkGreen), Trees.Birch(Amber), Animals.Deer(), Lakeside.Camp(Orange), Trees.Birch(Orange), Lakeside.LogPile(), Trees.Pine(Teal.Shaded(0.7f))],
        Landmarks = [Lakeside.Lighthouse(), Lakeside.LogCabin(DarkRed)],
        Distant = [new(Lakeside.Sailboat(Red, White), 1.5f), new(Lakeside.Sailboat(White, Yellow), 1.5f), new(Lakeside.Sailboat(Navy, Coral), 1.5f)],
        Shore = [new(Trees.DistantPine(DarkGreen, Green), 1.7f), new(Trees.DistantOak(Orange), 1.5f), new(Trees.DistantPine(DarkGreen, Moss), 2), new(Trees.DistantOak(Amber), 1.5f)],
    };

    private static Prop Windmill(float scale) => new(Farm.Windmill(), scale) { Rotor = (Farm.Sails(), Farm.SailHub) };
}
