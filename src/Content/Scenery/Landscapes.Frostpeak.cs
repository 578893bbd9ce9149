/*
 * Builds three cold looks, two by day and one by night, each on first read and kept from then on.
 * Their skies start from Daylight and their distant copses come from Wood, both shared by the
 * whole partial class. Skies and road surfaces are varied by a with expression, which copies the
 * preset and replaces just the named values, so the preset itself stays as it was for the other
 * looks.
 */
using static Vorn.Content.Plastic;

namespace Vorn.Content;

public static partial class Landscapes
{
    /// <summary>
    /// Ground of both SnowyPines and IceLake, so a new tint here shows in the two of them.
    /// StarSummit lists its own three colours.
    /// </summary>
    private static readonly Plastic[] Snowfield = [Of(0xEEF4FB), Of(0xDFEAF7), Of(0xE8F0FA)];

    /// <summary>
    /// The log cabin passes lit: true, which turns its window panes from blue to glowing amber. The
    /// DistantPine that makes up the far woods also stands in the undergrowth, shrunk to 0.3.
    /// </summary>
    public static Landscape SnowyPines => field ??= new()
    {
        Ground = Snowfield,
        Strata = [Slate, Of(0x8496B0)],
        Road = RoadSurface.Snow with { Paving = Of(0x677996, Finish.Matte) },
        Sky = Daylight with { SkyTop = Colour.Hex(0x3C7FD8), SkyHorizon = Colour.Hex(0xC9E0F7), SunColour = Colour.Hex(0xE6E2D6) },
        Relief = 9,
        Fence = new(Roadside.SnowPole()),
        Hazard = Props.Snowman,
        Undergrowth = [Rocks.Pebbles(Slate), new(Trees.DistantPine(DarkGreen, White), 0.3f), Rocks.Pebbles(White), Plants.Tuft(DarkTan)],
        Near =
        [
            Trees.SnowyPine(), new(Trees.SnowyPine(), 1.3f), Winter.Snowman(), new(Trees.Pine(DarkGreen)), new(Animals.Deer(), 0.8f),
            new(Trees.SnowyPine(), 0.8f), Rocks.Boulder(Slate, White), Trees.SnowyPine(),
        ],
        Landmarks = [Winter.Chalet(Red), Lakeside.LogCabin(White, lit: true), Winter.Chalet(Green)],
        Distant =
        [
            Wood(Trees.DistantPine(DarkGreen, White), Trees.DistantPine(DarkGreen, DarkGreen), 1.4f),
            Wood(Trees.DistantPine(Teal.Shaded(0.6f), DarkGreen), Trees.DistantPine(DarkGreen, White), 1.2f),
        ],
        Skyline = [new(Mountains.Peak(Of(0x4F6894), White), 12.5f), new(Mountains.Peak(Of(0x5E77A3), White), 9)],
    };

    /// <summary>
    /// In Afloat, a penguin raised by one plate is joined with a floe into one model before the
    /// scale of 1.6 applies, so the bird keeps its place on the ice as both grow. Crystals serve at
    /// three distances: unscaled in the undergrowth, at 2 nearby and at 4 far off. SkyLight and
    /// GroundLight are named neither here nor in Daylight, so they come from Atmosphere.Day.
    /// </summary>
    public static Landscape IceLake => field ??= new()
    {
        Ground = Snowfield,
        Strata = [Of(0x8FCBEF), Of(0xB5E0F7)],
        Road = RoadSurface.Snow with { Paving = Of(0x4F7DB5, Finish.Matte), Dashes = White },
        Kerb = Magenta,
        Water = Of(0x58B7E8),
        Cloud = Of(0xFFE6EE),
        HasLake = true,
        Sky = Daylight with { SkyTop = Colour.Hex(0x6E8FE0), SkyHorizon = Colour.Hex(0xFBD5E2), SunColour = Colour.Hex(0xF0DCD6) },
        Hazard = Props.Snowman,
        Undergrowth = [Rocks.Crystals(SkyBlue), Animals.Penguin(), Rocks.Pebbles(White)],
        Near =
        [
            Animals.Penguin(), new(Winter.Igloo()), new(Rocks.Crystals(SkyBlue), 2), Winter.FishingHut(Red), Winter.Snowman(),
            Animals.Penguin().Repeated(3, x: 3, z: -1).Centred(), Winter.FishingHut(Amber),
        ],
        Landmarks = [new(Winter.IcePalace(), 0.9f), new(Rocks.Iceberg(), 1.3f)],
        Distant = [Wood(Trees.DistantPine(Teal.Shaded(0.7f), White), Trees.DistantPine(Slate, White), 1.4f), new(Rocks.Crystals(Azure), 4)],
        Afloat = [new(Rocks.Floe(), 2), Rocks.Iceberg(), new([Rocks.Floe(), Animals.Penguin().At(0, 1, 0)], 1.6f)],
        Skyline = [new(Mountains.Peak(Of(0x4E8FD8), White), 10), new(Mountains.Crag(Of(0x62A8E6), White), 8)],
    };

    /// <summary>
    /// Night is made of separate settings that have to agree: the IsNight flag, the dark sky
    /// colours, and lights such as the Lamp dashes, street lamps and glowing crystals. Changing the
    /// flag alone would leave the five sky colours written here as they are. The sky still starts
    /// from Daylight, so sun direction, haze range and shadow distance are the daytime ones.
    /// </summary>
    public static Landscape StarSummit => field ??= new()
    {
        Ground = [Of(0xD0D8F4), Of(0xDFE5F9), Of(0xECF0FC)],
        Strata = [Of(0x565C8A), Of(0x6B709E)],
        Road = RoadSurface.Tarmac with { Paving = Of(0x5A5F80, Finish.Matte), Dashes = Lamp },
        Kerb = Amber,
        Water = Of(0x4C63C4),
        Cloud = Of(0x7C78BE),
        Sky = Daylight with
        {
            SkyTop = Colour.Hex(0x0E1447),
            SkyHorizon = Colour.Hex(0x5A58B0),
            SunColour = Colour.Hex(0xC6CEEA),
            SkyLight = Colour.Hex(0x7F8CC0),
            GroundLight = Colour.Hex(0x605A92),
        },
        Relief = 5,
        Fence = new(Roadside.StreetLamp()),
        Hazard = Props.Crates,
        Undergrowth = [new(Rocks.Crystals(Mint.Glowing()), 0.7f), Rocks.Pebbles(Slate),
            new(Rocks.Crystals(Pink.Glowing()), 0.7f), Rocks.Pebbles(White)],
        Near =
        [
            Summit.Beacon(), Rocks.Boulder(Slate, White), Summit.Dish(), Trees.SnowyPine(), new(Summit.RadioMast(), 0.9f),
            Rocks.Boulder(DarkGrey, White), new(Trees.SnowyPine(), 0.8f),
        ],
        Landmarks = [new(Summit.Observatory()), Summit.Rocket()],
        Distant = [Wood(Trees.DistantPine(Navy, White), Trees.DistantPine(Navy, Navy)), Rocks.Boulder(Slate, White)],
        Skyline = [new(Mountains.Peak(Of(0x2E3470), White), 9.5f), new(Mountains.Peak(Of(0x383E80), White), 7)],
        IsNight = true,
    };
}
