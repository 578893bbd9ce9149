/*
 * Builds three of the looks as Landscape objects: ground and sky colours, a road surface, and
 * lists of props grouped by where they belong. Each property makes its object on first read and
 * keeps it in its backing field, so later reads return the same instance. A list can mix bare
 * brick models, which convert to Prop, with explicit Props that add a scale, a rotor or a flag.
 * Daylight and Wood also serve the class's other looks, so a change to them reaches beyond these
 * three.
 */
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The looks of the nine locations. This file holds the green ones.</summary>
public static partial class Landscapes
{
    /// <summary>Clear enough for the mountains to keep their shape.</summary>
    public static Atmosphere Daylight => Atmosphere.Day with
    {
        SunDirection = new Vector3(0.62f, 0.76f, 0.3f),
        HazeStart = 50,
        HazeEnd = 680,
        ShadowDistance = 85,
    };

    /// <summary>
    /// These greens are bases: the looks below take them as they are or through Shaded with a
    /// factor, so changing one shifts several ground colours together.
    /// </summary>
    private static readonly Plastic Grass = Of(0x62B548);
    private static readonly Plastic Meadow = Of(0x7DC24F);
    private static readonly Plastic Moss = Of(0x3F9450);

    /// <summary>
    /// No Sky is set, so whatever Landscape supplies by default applies. The skyline hills are
    /// small models enlarged: Down is 22 wide at its foot, so scale 11 makes it 242 and scale 14
    /// makes it 308.
    /// </summary>
    public static Landscape MeadowVillage => field ??= new()
    {
        Ground = [Grass.Shaded(0.93f), Grass, Meadow],
        Strata = [Caramel.Shaded(0.85f)],
        Beach = Tan,
        Road = RoadSurface.Tarmac,
        Relief = 8,
        Skyline = [new(Mountains.Down(Of(0x23855A)), 11), new(Mountains.Down(Of(0x449E3C)), 14)],
        Fence = new(Roadside.PicketFence(), 0.85f),
        Hazard = Props.Fence,
        Undergrowth = [Plants.Flowers(Red), Plants.Bush(Green), Plants.Flowers(Yellow), Plants.Tuft(Lime), Plants.Flowers(White)],
        Near =
        [
            Trees.Oak(Green), Village.Cottage(Yellow, Red), Trees.Apple(), Trees.Birch(Lime), Village.Fountain(), Trees.Poplar(DarkGreen),
            Village.Cottage(White, Blue), Trees.Oak(Pink), Animals.Sheep(), Trees.Oak(Lime),
        ],
        Landmarks =
        [
            new(Village.ClockTower()), Village.Townhouse(Coral, DarkGrey), Village.Shop(SkyBlue, Red), Village.Townhouse(Mint, Rust),
        ],
        Distant =
        [
            Wood(Trees.DistantOak(Green), Trees.DistantOak(Lime)), Village.DistantHouse(Cream, Red), Trees.DistantOak(Amber),
            Wood(Trees.DistantOak(DarkGreen), Trees.DistantOak(Green)), Trees.DistantOak(Pink), Village.DistantHouse(White, Rust),
        ],
        Afloat = [new(Animals.Duck(), 1.6f)],
        Aloft = [new(Village.HotAirBalloon(Red, Cream)) { Altitude = 13 }, new(Village.HotAirBalloon(Blue, Yellow)) { Altitude = 16 }],
    };

    /// <summary>
    /// Daylight is copied with three colours replaced, so its sun direction, its haze range of 50
    /// to 680 and its shadow distance of 85 carry over. The row of poplars sets IsWild itself
    /// because it doesn't come from Wood. Centred follows Repeated there, so the middle of the
    /// whole row is centred, not the first tree.
    /// </summary>
    public static Landscape WindmillFarm => field ??= new()
    {
        Ground = [Meadow, Of(0x9CC44A)],
        Fields = [Of(0xEFC94C), Of(0xB9CF45), Of(0xA9713F), Of(0xF3DA72), Of(0xB7A2E0)],
        Strata = [Brown.Shaded(1.2f)],
        Road = RoadSurface.Gravel,
        Kerb = Green.Shaded(0.8f),
        Sky = Daylight with { SkyTop = Colour.Hex(0x4C9BE8), SkyHorizon = Colour.Hex(0xFBF0CF), SunColour = Colour.Hex(0xFFEEC8) },
        Relief = 7,
        Skyline = [new(Mountains.Down(Of(0x6FA548)), 11), new(Mountains.Down(Of(0xC9A93C)), 9)],
        Fence = new(Roadside.RailFence(Brown), 0.9f),
        Hazard = Props.Hay,
        Undergrowth = [Plants.Pumpkin(), Plants.Tuft(Yellow), Plants.Flowers(Red), Plants.Tuft(Lime), Plants.Sunflower()],
        Near =
        [
            Animals.Cow(), Farm.HayBales(), Trees.Poplar(Green), Plants.Sunflower().Repeated(3, x: 3, z: 0.5f).Centred(), Animals.Sheep(),
            Farm.Tractor(), Trees.Apple(), Farm.Scarecrow(), Animals.Cow().Mirrored(), Farm.Silo(),
        ],
        Landmarks = [Windmill(1), Farm.Barn()],
        Distant =
        [
            Trees.DistantOak(Green), new(Trees.Poplar(DarkGreen).Repeated(3, x: 7).Centred()) { IsWild = true }, Farm.HayBales(),
            Trees.DistantOak(Olive), Village.DistantHouse(Red, DarkGrey), Trees.DistantOak(Lime), Farm.HayBales(), Windmill(0.9f),
        ],
        Afloat = [new(Animals.Duck(), 1.6f)],
    };

    /// <summary>
    /// Peak puts its second colour on the top tiers. Its main horn has five tiers and (5 + 1) / 3
    /// gives two white ones, while the side horns of three and four tiers get one.
    /// </summary>
    public static Landscape MirrorLake => field ??= new()
    {
        Ground = [Moss, Moss.Shaded(1.1f), Grass.Shaded(0.88f)],
        Strata = [Grey],
        Beach = Of(0xD3C08F),
        Road = RoadSurface.Tarmac,
        Kerb = Blue,
        Water = Of(0x3497DB),
        HasLake = true,
        Skyline = [new(Mountains.Peak(Of(0x4A6C94), White), 11), new(Mountains.Peak(Of(0x3F7A74), White), 8.5f)],
        Hazard = Props.Crates,
        Undergrowth = [Plants.Toadstool(), Plants.Reeds(), Rocks.Pebbles(LightGrey), Plants.Bush(Green), Plants.Tuft(Lime)],
        Near =
        [
            new(Trees.Pine(DarkGreen)), Trees.Birch(Amber), new(Animals.Deer(), 0.8f), new(Lakeside.Camp(Orange), 0.9f),
            Trees.Birch(Orange),
            Lakeside.LogPile(), new(Trees.Pine(Teal.Shaded(0.7f)), 0.85f),
        ],
        Landmarks = [new(Lakeside.Lighthouse()), Lakeside.LogCabin(DarkRed), Lakeside.LogCabin(DarkGreen)],
        Afloat =
        [
            new(Lakeside.Sailboat(Red, Yellow), 1.2f), new(Plants.LilyPad(), 2),
            new(Lakeside.Sailboat(Navy, Coral), 1.2f), new(Animals.Duck(), 1.6f),
        ],
        Distant =
        [
            Wood(Trees.DistantPine(DarkGreen, Green), Trees.DistantOak(Orange), 1.6f),
            Wood(Trees.DistantPine(DarkGreen, Moss), Trees.DistantOak(Amber), 1.8f),
        ],
    };

    /// <summary>
    /// Keeps tower, sails and hub together, so the landmark at scale 1 and the distant mill at 0.9
    /// get the same moving part. The sails are modelled around the origin, which is why the hub has
    /// to be passed with them.
    /// </summary>
    private static Prop Windmill(float scale) => new(Farm.Windmill(), scale) { Rotor = (Farm.Sails(), Farm.SailHub) };

    /// <summary>
    /// Joins two tree models into one copse marked IsWild. Callers that give no scale get 1.1.
    /// </summary>
    private static Prop Wood(BrickModel tree, BrickModel other, float scale = 1.1f) =>
        new(Trees.Copse(tree, other), scale) { IsWild = true };
}
