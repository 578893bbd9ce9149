using static Vorn.Content.Plastic;

namespace Vorn.Content;

public static partial class Landscapes
{
    private static readonly Plastic[] Snowfield = [Of(0xEEF4FB), Of(0xDFEAF7), Of(0xE8F0FA)];

    public static Landscape SnowyPines => field ??= new()
    {
        Ground = Snowfield,
        Strata = [Slate, Of(0x8496B0)],
        Road = RoadSurface.Snow,
        Sky = Daylight with { SkyTop = Colour.Hex(0x3C7FD8), SkyHorizon = Colour.Hex(0xC9E0F7), SunColour = Colour.Hex(0xE6E2D6) },
        Relief = 13,
        Mountain = Of(0x6F86A8),
        MountainTop = White,
        MountainHeight = 40,
        Fence = new(Roadside.SnowPole()),
        Undergrowth = [Rocks.Pebbles(Slate), Plants.Bush(DarkGreen), Rocks.Pebbles(White)],
        Near = [Trees.SnowyPine(), Trees.SnowyPine(), Winter.Snowman(), Trees.Pine(DarkGreen), Animals.Deer(), Trees.SnowyPine(), Rocks.Boulder(Slate, White)],
        Landmarks = [Winter.Chalet(Red), Lakeside.LogCabin(White, lit: true), Winter.Chalet(Green)],
        Distant = [new(Trees.DistantPine(DarkGreen, White), 1.5f), new(Trees.DistantPine(DarkGreen, DarkGreen), 1.3f)],
    };

    public static Landscape IceLake => field ??= new()
    {
        Ground = Snowfield,
        Strata = [Of(0x8FCBEF), Of(0xB5E0F7)],
        Road = RoadSurface.Snow with { Paving = Of(0x6F9CC9, Finish.Matte), Dashes = White },
        Kerb = Magenta,
        Water = Of(0x58B7E8),
        Cloud = Of(0xFFE6EE),
        HasLake = true,
        Sky = Daylight with { SkyTop = Colour.Hex(0x6E8FE0), SkyHorizon = Colour.Hex(0xFBD5E2), SunColour = Colour.Hex(0xF0DCD6) },
        Mountain = Of(0x93B6E2),
        MountainTop = White,
        Undergrowth = [Rocks.Crystals(SkyBlue), Animals.Penguin(), Rocks.Pebbles(White)],
        Near = [Animals.Penguin(), Winter.Igloo(), new(Rocks.Crystals(SkyBlue), 2.2f), Winter.FishingHut(Red), Winter.Snowman(), Winter.FishingHut(Amber)],
        Landmarks = [new(Winter.IcePalace(), 0.9f), Winter.Igloo()],
        Distant = [new(Rocks.Iceberg(), 1.4f), new(Rocks.Floe(), 1.6f), Rocks.Iceberg()],
        Shore = [new(Trees.DistantPine(Teal.Shaded(0.7f), White), 1.7f), new(Rocks.Iceberg(), 1.4f)],
    };

    public static Landscape StarSummit => field ??= new()
    {
        Ground = [Of(0xDCE2F7), Of(0xC9D2F0), Of(0x7E86B0)],
        Strata = [Of(0x565C8A), Of(0x6B709E)],
        Road = RoadSurface.Tarmac with { Dashes = Lamp },
        Kerb = Purple,
        Water = Of(0x4C63C4),
        Cloud = Of(0x7C78BE),
        Sky = Daylight with
        {
            SkyTop = Colour.Hex(0x0E1447),
            SkyHorizon = Colour.Hex(0x7A5CB8),
            SunColour = Colour.Hex(0xB9C2F2),
            SkyLight = Colour.Hex(0x7F82C4),
            GroundLight = Colour.Hex(0x605A92),
        },
        Relief = 12,
        Mountain = Of(0x3E4278),
        MountainTop = Of(0xD5D9F7),
        MountainHeight = 30,
        Fence = new(Roadside.StreetLamp()),
        Undergrowth = [Rocks.Crystals(Mint.Glowing()), Rocks.Pebbles(Slate), Rocks.Crystals(Pink.Glowing())],
        Near = [Summit.Beacon(), Rocks.Boulder(Slate, White), Summit.Dish(), Trees.SnowyPine(), Summit.RadioMast(), Rocks.Boulder(DarkGrey, White)],
        Landmarks = [Summit.Observatory(), Summit.Rocket()],
        Distant = [new(Trees.DistantPine(Navy, White), 1.3f), new(Rocks.Crystals(Lavender.Glowing()), 3), Rocks.Boulder(Slate, White)],
    };
}
