using static Vorn.Content.Plastic;

namespace Vorn.Content;

public static partial class Landscapes
{
    public static Landscape RedMesas => field ??= new()
    {
        Ground = [Of(0xE7A564), Of(0xDE9455), Of(0xEDB574)],
        Strata = [Rust, Of(0xD9773F), Of(0xEFC08A), Of(0xC25E34)],
        Road = RoadSurface.Tarmac with { Dashes = Yellow },
        Kerb = Teal,
        Water = Teal,
        Sky = Daylight with { SkyTop = Colour.Hex(0x2E8FE0), SkyHorizon = Colour.Hex(0xFFE2BC), GroundLight = Colour.Hex(0x9A7558) },
        Relief = 15,
        HasMesas = true,
        Mountain = Of(0xC66A3E),
        MountainHeight = 20,
        Fence = new(Roadside.TelegraphPole()),
        Undergrowth = [Plants.BarrelCactus(), Rocks.Pebbles(Rust), Plants.Tuft(Olive)],
        Near = [Plants.Saguaro(), Rocks.Boulder(Rust, Caramel), Plants.Saguaro(), Rocks.Hoodoo()],
        Landmarks = [Rocks.StoneArch(), Frontier.WaterTower(), new(Rocks.Hoodoo(), 1.8f)],
        Distant = [Plants.Saguaro(), Rocks.Boulder(Rust, Tan)],
    };

    public static Landscape OldMine => field ??= new()
    {
        Ground = [Of(0xB98A62), Of(0xA97A58), Of(0xC79A6C)],
        Strata = [Of(0x7B5648), Of(0x94664E), Of(0x654842)],
        Road = RoadSurface.Cinders,
        Kerb = Amber,
        Water = Of(0x3E9C9A),
        Cloud = Of(0xFFD9C0),
        Sky = Daylight with
        {
            SkyTop = Colour.Hex(0x6A5BB5),
            SkyHorizon = Colour.Hex(0xFFB27A),
            SunColour = Colour.Hex(0xFFD2A0),
            SkyLight = Colour.Hex(0xA394BE),
            SunDirection = new Vector3(0.6f, 0.55f, 0.55f),
        },
        Relief = 14,
        HasMesas = true,
        Mountain = Of(0x7C5260),
        MountainHeight = 18,
        Fence = new(Roadside.Lantern()),
        Undergrowth = [Rocks.Crystals(Lavender), Rocks.Pebbles(DarkGrey), Rocks.Crystals(Gold), Plants.Tuft(DarkTan)],
        Near = [Frontier.OreCart(), Frontier.Store(Caramel, DarkRed), Frontier.Barrels(), Rocks.Boulder(Brown, DarkTan), Frontier.WaterTower(), Plants.Saguaro(), Frontier.Store(Slate, Cream)],
        Landmarks = [new(Frontier.Headframe(), 1.15f) { Rotor = (Frontier.WindingWheel(), Frontier.WheelHub) }, Frontier.MineMouth()],
        Distant = [Rocks.Boulder(Brown, DarkTan), Plants.Saguaro()],
    };

    public static Landscape OasisRuins => field ??= new()
    {
        Ground = [Of(0xF2D79A), Of(0xEBCB86), Of(0xF6E0AC)],
        Strata = [Of(0xD9B36F), Of(0xC9A05C)],
        Road = RoadSurface.Sand,
        Kerb = Teal,
        Water = Of(0x2EC4C4),
        HasLake = true,
        Sky = Daylight with { SkyTop = Colour.Hex(0x1FA3E8), SkyHorizon = Colour.Hex(0xFDF3D8), GroundLight = Colour.Hex(0xA08F6C) },
        Relief = 6,
        Mountain = Of(0xE2B96F),
        Undergrowth = [Ruins.Urn(), Plants.Tuft(Green), Ruins.Column(1), Plants.Bush(Lime)],
        Near = [Trees.Palm(), Ruins.Column(4), Animals.Camel(), Trees.Palm(), Ruins.Stall(Magenta), Ruins.Obelisk(), Trees.Palm()],
        Landmarks = [Ruins.Gateway(), Ruins.DomedHouse(Teal), Ruins.Colonnade()],
        Distant = [new(Lakeside.Sailboat(Brown, Cream), 1.4f), new(Ruins.Column(3), 1.6f), new(Plants.LilyPad(), 2.5f)],
        Shore = [new(Trees.Palm(), 1.6f), new(Ruins.Obelisk(), 1.5f), new(Ruins.StepPyramid(), 1.5f)],
    };
}
