/*
 * Builds three desert looks, each on first read and then kept in its property's backing field. Two
 * sets of rock colours are held as arrays because the buttes on the horizon pick their layers by
 * position, so the order of the entries matters as much as the colours. RedMesas uses the same
 * array for its Strata, which ties its ground to its mountains. Each sky is a copy of Daylight
 * with some values replaced.
 */
using static Vorn.Content.Plastic;

namespace Vorn.Content;

public static partial class Landscapes
{
    /// <summary>
    /// Butte runs through this array with i % Length, so its five walls take entries 0, 1, 2, 3, 0
    /// from the bottom up. Entry 1 also colours the skirt of scree and the cap, so an array for
    /// Butte needs at least two entries.
    /// </summary>
    private static readonly Plastic[] Sandstone = [Of(0xB8482A), Of(0xD9703A), Of(0xC4562E), Of(0xF0BF88)];
    /// <summary>
    /// With three colours the five walls of a butte take entries 0, 1, 2, 0, 1. OldMine also reads
    /// entry 1 directly for its crag, which matches the crag to the butte's skirt.
    /// </summary>
    private static readonly Plastic[] Shale = [Of(0x6E4558), Of(0x8A5654), Of(0x5C3C54)];

    /// <summary>
    /// Butte narrows its walls in pairs through integer division: width 18 gives 18, 18, 17, 17,
    /// 16, and width 6 gives 6, 6, 5, 5, 4. The cap is 4 less than the width, so widths must stay
    /// above 4.
    /// </summary>
    public static Landscape RedMesas => field ??= new()
    {
        Ground = [Of(0xE5A562), Of(0xEBB271), Of(0xF0BF80)],
        Strata = Sandstone,
        Road = RoadSurface.Tarmac with { Dashes = Yellow },
        Kerb = Teal,
        Water = Teal,
        Sky = Daylight with { SkyTop = Colour.Hex(0x2E8FE0), SkyHorizon = Colour.Hex(0xFFE2BC), GroundLight = Colour.Hex(0x9A7558) },
        Relief = 3,
        Fence = new(Roadside.TelegraphPole()),
        Hazard = Props.Cactus,
        Undergrowth = [Plants.BarrelCactus(), Rocks.Pebbles(Rust), Plants.Tuft(Olive)],
        Near =
        [
            Plants.Saguaro(), Rocks.Boulder(Rust, Caramel), Plants.BarrelCactus(), new(Plants.Saguaro(), 0.8f), Plants.Bush(Olive),
            new(Rocks.Hoodoo(), 0.9f), Rocks.Pebbles(Rust),
        ],
        Landmarks = [new(Rocks.StoneArch()), Frontier.WaterTower(), new(Rocks.Hoodoo(), 1.4f)],
        Distant = [new(Plants.Bush(Olive), 1.6f), Plants.Saguaro(), new(Rocks.Pebbles(Rust), 3)],
        Beach = Of(0xA9B25A),
        Skyline = [new(Mountains.Butte(18, Sandstone), 6.5f), new(Mountains.Butte(6, Sandstone), 8)],
        Crags = [new(Mountains.Butte(7, Sandstone), 4), new(Mountains.Butte(13, Sandstone), 3)],
    };

    /// <summary>
    /// The sun stands lower than in Daylight: the direction drops from about 48 to about 38 degrees
    /// above the horizontal. Peak's top tiers take its second argument, so this mountain ends in a
    /// dusty red where the other looks pass White. The winding wheel is modelled around the origin
    /// and needs WheelHub beside it to land on the headframe.
    /// </summary>
    public static Landscape OldMine => field ??= new()
    {
        Ground = [Of(0xC49A6E), Of(0xD0A878), Of(0xDAB584)],
        Strata = [Of(0x93664F), Of(0xAC7A58), Of(0x7C5850)],
        Road = RoadSurface.Cinders,
        Kerb = Amber,
        Water = Of(0x3E9C9A),
        Cloud = Of(0xFFD9C0),
        Sky = Daylight with
        {
            SkyTop = Colour.Hex(0x6A5BB5),
            SkyHorizon = Colour.Hex(0xFFB27A),
            SunColour = Colour.Hex(0xFFE0B8),
            SkyLight = Colour.Hex(0xB0A8CE),
            SunDirection = new Vector3(0.66f, 0.6f, 0.4f),
        },
        Relief = 6,
        Fence = new(Roadside.Lantern()),
        Hazard = Props.Barrels,
        Undergrowth = [Rocks.Crystals(Lavender), Rocks.Pebbles(DarkGrey), Rocks.Crystals(Gold), Plants.Tuft(DarkTan)],
        Near =
        [
            Frontier.OreCart(), Frontier.Store(Caramel, DarkRed), Frontier.Barrels(), Rocks.Boulder(Brown, DarkTan), Plants.Saguaro(),
            new(Rocks.Crystals(Lavender), 1.8f), Frontier.OreCart(), Frontier.Store(Slate, Cream), Rocks.Boulder(Grey, Gold),
            new(Frontier.WaterTower(), 0.9f), Plants.BarrelCactus(),
        ],
        Landmarks = [new(Frontier.Headframe()) { Rotor = (Frontier.WindingWheel(), Frontier.WheelHub) }, Frontier.MineMouth()],
        Distant = [Rocks.Boulder(Brown, DarkTan), new(Rocks.Pebbles(DarkGrey), 3), Plants.Saguaro()],
        Skyline = [new(Mountains.Peak(Of(0x63406A), Of(0xB0707A)), 9), new(Mountains.Butte(16, Shale), 7)],
        Crags = [new(Mountains.Crag(Shale[1], DarkTan), 4.4f), new(Mountains.Butte(9, Shale), 3.6f)],
    };

    /// <summary>
    /// The skyline mixes enlarged step pyramids with a dune, which is the same terraced Down that
    /// forms the green hills of other looks, in a sand colour. SunColour isn't replaced, so it
    /// stays that of Atmosphere.Day.
    /// </summary>
    public static Landscape OasisRuins => field ??= new()
    {
        Ground = [Of(0xE6C480), Of(0xEDCF8E), Of(0xF2D99E)],
        Strata = [Of(0xD9B36F), Of(0xC9A05C)],
        Road = RoadSurface.Sand,
        Kerb = Teal,
        Water = Of(0x2EC4C4),
        HasLake = true,
        Sky = Daylight with { SkyTop = Colour.Hex(0x1FA3E8), SkyHorizon = Colour.Hex(0xD8F0F2), GroundLight = Colour.Hex(0xA08F6C) },
        Relief = 6,
        Hazard = Props.Crates,
        Undergrowth = [Ruins.Urn(), Plants.Tuft(Green), Ruins.Column(1), Plants.Bush(Lime)],
        Near =
        [
            Trees.Palm(), Ruins.Column(4), new(Animals.Camel(), 0.8f), new(Trees.Palm(), 0.85f), Ruins.Stall(Magenta), Ruins.Column(2),
            Trees.Palm(), new(Ruins.Obelisk(), 0.9f),
        ],
        Landmarks = [Ruins.Gateway(), Ruins.DomedHouse(Teal), Ruins.Colonnade()],
        Distant = [new(Trees.Palm(), 1.4f), new(Plants.Bush(Green), 3), new(Ruins.Obelisk(), 1.2f), new(Plants.Bush(Lime), 2.4f)],
        Beach = Of(0x9CC45A),
        Afloat = [new(Lakeside.Sailboat(Brown, Red), 1.2f), new(Ruins.Column(3), 1.4f), new(Plants.LilyPad(), 2.2f)],
        Skyline = [new(Ruins.StepPyramid(), 3.6f), new(Mountains.Down(Of(0xDFA850)), 8), new(Ruins.StepPyramid(), 5)],
    };
}
