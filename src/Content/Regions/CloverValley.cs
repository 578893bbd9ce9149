/*
 * Describes three locations with their roads, residents and quests, which Region turns into game
 * assets through RegionDesign.Of. A location is reached through a resident whose Opens names it:
 * Barley leads to Windmill Farm, Marlo to Mirror Lake, and Fern on to Sunbake Canyon. Each
 * property builds a new design whenever it is read, and reading one also reads those it opens.
 * Opens must therefore never lead back to an earlier location, or the reading would recurse until
 * the stack overflows.
 */
using ProjectVORN.Data;
using static Vorn.Content.Cast;
using static Vorn.Content.Goal;

namespace Vorn.Content;

/// <summary>The region where every player starts: gentle roads that teach hills, jumps and fuel.</summary>
public static class CloverValley
{
    /// <summary>
    /// Order matters: the first location is the region's starting one. The list sits in a lambda,
    /// so the designs are read only when the region is built.
    /// </summary>
    public static readonly PerGame<RegionAsset> Region =
        RegionDesign.Of("clover-valley", "Clover Valley", () => [MeadowVillage, WindmillFarm, MirrorLake]);

    /// <summary>
    /// First Spin must stay first, since the first quest is the starting one. After refers to quest
    /// ids as plain text, which the compiler does not check. Bun Run asks for 4 parcels, so 6 are
    /// laid, (800 - 300) / 6 = 83 apart. Barley waits at 1100, beyond the ends of the roads of 500,
    /// 800 and 1000, so only the endless ones are long enough to reach him.
    /// </summary>
    public static LocationDesign MeadowVillage => new("meadow-village", "Meadow Village", "Quiet lanes, small hills and the smell of buns.")
    {
        Adventure = Adventure.Endless(600, 2500, 6000),
        FuelEvery = 300,
        Residents =
        [
            new(Poppy, 260, "I bake the buns round here.\nYou look like someone who\ncould deliver them warm!"),
            new(Barley, 1100, "I came for the market and\nmissed the last cart home.\nCome and see my windmill!") { Opens = WindmillFarm },
        ],
        Quests =
        [
            new("first-spin", "First Spin", Mechanic, Reach(500),
                "I built you a car! Take it to the end of the lane, shiny side up.")
                { Pays = new(Bricks: 20, Coins: 50) },
            new("bun-run", "Bun Run", Poppy, Gather(4, length: 800),
                "My boxes of buns bounced off the bike. Fetch four before the ducks do!")
                { After = "first-spin", Pays = new(Bricks: 25, Rare: 2, Coins: 60) },
            new("test-drive", "The Long Way Round", Mechanic, Beyond(1200),
                "Show me a proper long drive, and I'll show you what I've been drawing.")
                { After = "bun-run", Pays = new(Blueprints.Hopper, Bricks: 20, Rare: 2) },
            new("morning-round", "Morning Round", Poppy, Race(1000, seconds: 50),
                "Same as every day: the whole village wants breakfast at once.")
                { After = "test-drive", Repeatable = true, Pays = new(Bricks: 30, Rare: 2, Coins: 40) },
        ],
    };

    /// <summary>
    /// Star times run from easiest to hardest, so they fall: 1500 in 75 seconds is a speed of 20,
    /// in 48 seconds about 31. Marlo's 1350 has to stay below the adventure's 1500, or that road
    /// would end before him. Light Reading pays the Lighthouse that Mirror Lake needs, so the two
    /// must change together.
    /// </summary>
    public static LocationDesign WindmillFarm => new("windmill-farm", "Windmill Farm",
        "Golden fields, loose gravel and your first big ramp.")
    {
        Adventure = Adventure.Timed(1500, seconds: [75, 60, 48]),
        FuelEvery = 350,
        Residents =
        [
            new(Marlo, 1350, "Best worms in the valley, these!\nI fish at Mirror Lake, when the\nfog lets me find it.") { Opens = MirrorLake },
        ],
        Quests =
        [
            new("flour-power", "Flour Power", Barley, Gather(6, length: 1200),
                "The mill sneezed, and there's flour all down the road. Bring back six packs.")
                { Pays = new(Bricks: 30, Rare: 2, Coins: 80) },
            new("storm-coming", "Storm's Coming", Barley, Race(1300, seconds: 58),
                "Black clouds, and my washing is out! Get home before the rain does.")
                { After = "flour-power", Pays = new(Blueprints.Hauler, Bricks: 30, Coins: 80) },
            new("runaway-hen", "Runaway Hen", Barley, Beyond(1900),
                "Henrietta has gone to see the world again. She usually stops by the far field.")
                { After = "flour-power", Pays = new(Bricks: 35, Rare: 3, Gems: 1) },
            new("light-reading", "Light Reading", Marlo, Reach(1800),
                "The lake needs a lighthouse. I left the plans in the last barn, under my lunch.")
                { Pays = new(Blueprints.Lighthouse, Bricks: 30, Rare: 2) },
        ],
    };

    /// <summary>
    /// Finding Marlo is not enough to drive here, as Needs also asks for the Lighthouse. Fern opens
    /// a location in another region, so her Hint replaces the usual line that says it is now on the
    /// map. Acorn Post lays 14 parcels for the 9 it wants (13.5 rounded up), 107 apart.
    /// </summary>
    public static LocationDesign MirrorLake => new("mirror-lake", "Mirror Lake", "Bridges, boardwalks and islands in the air.")
    {
        Needs = Blueprints.Lighthouse,
        Adventure = Adventure.Endless(1200, 3000, 6000),
        FuelEvery = 380,
        Residents =
        [
            new(Fern, 2000, "The birds tell of a red land\nwhere it never rains.\nI'll draw you the way!")
                { Opens = SunbakeCanyon.RedMesas, Hint = "Sunbake Canyon is now open on the globe" },
        ],
        Quests =
        [
            new("big-one", "The Big One", Marlo, Race(1500, seconds: 65),
                "He's on my line and heading for the far shore. Follow that fish!")
                { Pays = new(Bricks: 35, Rare: 3, Coins: 100) },
            new("far-shore", "The Far Shore", Marlo, Beyond(2200),
                "Someone in the woods keeps saying good morning to the trees. Go and see who.")
                { After = "big-one", Pays = new(Bricks: 40, Rare: 3, Coins: 100) },
            new("acorn-post", "Acorn Post", Fern, Gather(9, length: 1800),
                "The squirrels wrapped their acorns and forgot where. Nine would save the winter.")
                { Pays = new(Bricks: 40, Rare: 4, Gems: 2) },
        ],
    };
}
