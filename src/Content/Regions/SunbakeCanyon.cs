/*
 * Declares a region as data: three locations with their adventures, residents, quests and rewards,
 * chained so that one leads to the next. A resident of one location opens the following one
 * through Opens, and the blueprint which that location Needs is paid by a quest in the one before.
 * Quests refer to each other by id strings in After, which the compiler cannot check. The
 * locations are computed properties, so reading one builds a new design and also reads the
 * location that it opens.
 */
using ProjectVORN.Data;
using static Vorn.Content.Cast;
using static Vorn.Content.Goal;

namespace Vorn.Content;

/// <summary>The desert region, where jumps must be landed and the starter car begins to feel slow.</summary>
public static class SunbakeCanyon
{
    /// <summary>
    /// The list sits in a lambda, so the designs are built when it is called and not when this
    /// class is initialised.
    /// </summary>
    public static readonly PerGame<RegionAsset> Region =
        RegionDesign.Of("sunbake-canyon", "Sunbake Canyon", () => [RedMesas, OldMine, OasisRuins]);

    /// <summary>
    /// Reading this also reads OldMine, then OasisRuins, then Frostpeak.SnowyPines, because the
    /// Opens values are evaluated on the spot. The chain must therefore never lead back to an
    /// earlier location, or the properties would call each other until the stack overflows. Among
    /// the quests, "dust-test" comes before "round-up" and "trails-end", and "round-up" before
    /// "mail-trail"; renaming an id means changing each After that names it.
    /// </summary>
    public static LocationDesign RedMesas => new("red-mesas", "Red Mesas", "Long leaps between towers of hot red rock.")
    {
        Adventure = Adventure.Timed(2000, seconds: [95, 76, 60]),
        FuelEvery = 450,
        Residents =
        [
            new(Juniper, 700, "Howdy! Seen any tumbleweeds?\nI had two hundred this morning\nand now I've got six."),
            new(Flint, 1850, "So this is daylight. Too bright!\nCome down to my mine, where\nit's nice and gloomy.") { Opens = OldMine },
        ],
        Quests =
        [
            new("dust-test", "Dust Test", Mechanic, Reach(1500),
                "Big jumps out here! Ease off in the air, and land on all four wheels.")
                { Pays = new(Bricks: 40, Rare: 3, Coins: 120) },
            new("round-up", "Round-Up", Juniper, Race(1800, seconds: 73),
                "The tumbleweeds have bolted. Head them off at the pass!")
                { After = "dust-test", Pays = new(Blueprints.Bandit, Bricks: 40, Rare: 3) },
            new("trails-end", "Trail's End", Juniper, Beyond(2300),
                "There's humming coming from way down the trail. Rocks don't hum, as a rule.")
                { After = "dust-test", Pays = new(Blueprints.Lantern, Bricks: 40, Coins: 120) },
            new("mail-trail", "Mail Trail", Juniper, Gather(8, length: 1700),
                "The mail coach has square wheels. It drops something every single day.")
                { After = "round-up", Repeatable = true, Pays = new(Bricks: 50, Rare: 4, Coins: 80) },
        ],
    };

    /// <summary>
    /// The Lantern needed here is the reward of "trails-end" in Red Mesas, so moving that reward
    /// also moves the way in. Flint, who opens the mine from Red Mesas, gives three of its quests.
    /// The id is also a key of Levels.Courses, and the two must stay equal for a lookup by this id
    /// to succeed.
    /// </summary>
    public static LocationDesign OldMine => new("old-mine", "Old Mine", "Creaking planks, deep shafts and a lot of crates.")
    {
        Needs = Blueprints.Lantern,
        Adventure = Adventure.Endless(1400, 3200, 6500),
        FuelEvery = 420,
        Residents =
        [
            new(Amara, 2300, "I followed an old staircase and\ncame out here! It starts at my\ndig, by the oasis.") { Opens = OasisRuins },
        ],
        Quests =
        [
            new("spilt-ore", "Spilt Ore", Flint, Gather(10, length: 1900),
                "My cart took the corner, but the crystals went straight on. I need ten.")
                { Pays = new(Bricks: 45, Rare: 5, Gems: 2) },
            new("short-fuse", "Short Fuse", Flint, Race(2000, seconds: 72),
                "Funny story: I lit the long fuse, and it was the short one. Go, go, go!")
                { After = "spilt-ore", Pays = new(Bricks: 50, Rare: 4, Coins: 150) },
            new("rock-bottom", "Rock Bottom", Flint, Beyond(2500),
                "The bats say there's a stranger in the deepest tunnel, dusting things.")
                { After = "spilt-ore", Pays = new(Bricks: 50, Rare: 4, Coins: 150) },
            new("lost-tablet", "The Lost Tablet", Amara, Reach(2400),
                "A stone at the end of this mine shows how the Sun Gate was built. Fetch it!")
                { Pays = new(Blueprints.SunGate, Bricks: 45, Rare: 4) },
        ],
    };

    /// <summary>
    /// The Sun Gate needed here is paid by "lost-tablet" in the mine, a quest with no After of its
    /// own. Paco's Opens crosses into another region, and he carries a Hint, which the residents
    /// who open locations within this region do not.
    /// </summary>
    public static LocationDesign OasisRuins => new("oasis-ruins", "Oasis Ruins", "Soft sand, cool water and very old ramps.")
    {
        Needs = Blueprints.SunGate,
        Adventure = Adventure.Endless(1400, 3000, 6200),
        FuelEvery = 450,
        Residents =
        [
            new(Paco, 2400, "My cactus dreams of seeing snow.\nWill you go and look for her?\nIt's that way, and then up.")
                { Opens = Frostpeak.SnowyPines, Hint = "Frostpeak is now open on the globe" },
        ],
        Quests =
        [
            new("pot-luck", "Pot Luck", Amara, Gather(10, length: 2100),
                "Ten crates of priceless pots, one careless camel. You can guess the rest.")
                { Pays = new(Bricks: 50, Rare: 5, Coins: 180) },
            new("mirage", "Mirage", Amara, Beyond(2600),
                "I keep seeing a man hugging a cactus, far out. Take a thrifty car and tell me he's real.")
                { After = "pot-luck", Pays = new(Bricks: 55, Rare: 5, Gems: 2) },
            new("midnight-bloom", "Midnight Bloom", Paco, Race(2200, seconds: 76),
                "She flowers once in ten years, for about a minute. It has just started!")
                { Pays = new(Blueprints.Stomper, Bricks: 55, Rare: 5) },
        ],
    };
}
