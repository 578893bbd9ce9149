/*
 * Describes the three snowy locations, which Region turns into game assets through
 * RegionDesign.Of. Suki opens Ice Lake and Tova opens Star Summit, where the chain ends because
 * Orrin opens nothing. The later two also need a blueprint, and each is paid by a quest in the
 * location before. Reading a property builds its design anew together with those it opens, so
 * Opens must not form a circle.
 */
using ProjectVORN.Data;
using static Vorn.Content.Cast;
using static Vorn.Content.Goal;

namespace Vorn.Content;

/// <summary>The mountain region: slippery, steep and short of fuel, for the best cars and drivers.</summary>
public static class Frostpeak
{
    /// <summary>
    /// Snowy Pines has to come first, because RegionDesign.Of takes the first entry as the starting
    /// location.
    /// </summary>
    public static readonly PerGame<RegionAsset> Region = RegionDesign.Of("frostpeak", "Frostpeak", () => [SnowyPines, IceLake, StarSummit]);

    /// <summary>
    /// Cold Start leads to both Loose Ends and Hot Cocoa, and the latter to the repeatable Scarf
    /// Season. Loose Ends pays the SpikedTyre that Ice Lake needs; without that reward this region
    /// would have no quest that pays it. Suki's 2000 lies within the adventure's 2200 but past the
    /// end of Cold Start at 1900. Scarf Season lays 14 parcels for 9, (2000 - 300) / 14 = 121
    /// apart.
    /// </summary>
    public static LocationDesign SnowyPines => new("snowy-pines", "Snowy Pines", "Deep snow, dark woods and a real ski jump.")
    {
        Adventure = Adventure.Timed(2200, seconds: [100, 80, 65]),
        FuelEvery = 500,
        Residents =
        [
            new(Nils, 900, "No scarf? In this weather?\nHold still, I'll knit you one.\nAnd one for the car."),
            new(Suki, 2000, "I did one spin too many and\nlanded in this forest.\nRace you back to the lake!") { Opens = IceLake },
        ],
        Quests =
        [
            new("cold-start", "Cold Start", Mechanic, Reach(1900),
                "Snow is just slow water, and tyres hate it. Get to the lodge in one piece.")
                { Pays = new(Bricks: 55, Rare: 5, Coins: 200) },
            new("loose-ends", "Loose Ends", Nils, Beyond(2700),
                "My ball of wool rolled off on Tuesday. Follow the thread and see who has it.")
                { After = "cold-start", Pays = new(Blueprints.SpikedTyre, Bricks: 55, Rare: 5) },
            new("hot-cocoa", "Hot Cocoa", Nils, Race(2200, seconds: 78),
                "Cocoa for the ski jumpers. If it arrives cold, it's only pudding.")
                { After = "cold-start", Pays = new(Bricks: 60, Rare: 6, Gems: 3) },
            new("scarf-season", "Scarf Season", Nils, Gather(9, length: 2000),
                "I knit faster than I can deliver. There are always more snowmen.")
                { After = "hot-cocoa", Repeatable = true, Pays = new(Bricks: 70, Rare: 7, Coins: 120) },
        ],
    };

    /// <summary>
    /// Entry takes both Suki's directions and the SpikedTyre. Tova waits at 2250, which the
    /// adventure of 2400 covers but Thin Ice at 2200 does not. Her Base Camp pays the Observatory
    /// for Star Summit, and has no After, so it does not wait for Suki's quests. Penguin Party lays
    /// 18 parcels for 12, (2800 - 300) / 18 = 138 apart.
    /// </summary>
    public static LocationDesign IceLake => new("ice-lake", "Ice Lake", "Smooth as glass, with cracks you could lose a truck in.")
    {
        Needs = Blueprints.SpikedTyre,
        Adventure = Adventure.Timed(2400, seconds: [110, 87, 70]),
        FuelEvery = 520,
        Residents =
        [
            new(Tova, 2250, "Lost? Me? I am exactly here.\nThe summit is the tall bit.\nI'll mark it on your map.") { Opens = StarSummit },
        ],
        Quests =
        [
            new("thin-ice", "Thin Ice", Suki, Race(2200, seconds: 76),
                "Nobody on wheels has ever beaten my lap. Go on, make me nervous!")
                { Pays = new(Bricks: 60, Rare: 6, Coins: 220) },
            new("penguin-party", "Penguin Party", Suki, Gather(12, length: 2800),
                "The penguins are all dressed up, and their presents have slid away. Find twelve.")
                { After = "thin-ice", Pays = new(Bricks: 65, Rare: 6, Gems: 3) },
            new("base-camp", "Base Camp", Tova, Reach(2900),
                "The summit needs a new observatory. The plans are at my camp, just past everything.")
                { Pays = new(Blueprints.Observatory, Bricks: 65, Rare: 6) },
        ],
    };

    /// <summary>
    /// The adventure is endless, so its stars are distances that rise, and the gaps between fuel
    /// cans grow from 500. The Last Climb leads to Stardust and Edge of the Map, and Stardust to
    /// Comet Chase. That race asks for 3000 in 90 seconds, a speed of about 33 against 29 in Thin
    /// Ice. It pays only coins and gems; the amounts left at zero are dropped by Reward.ToData.
    /// Stardust lays 18 parcels for 12, (2600 - 300) / 18 = 127 apart.
    /// </summary>
    public static LocationDesign StarSummit => new("star-summit", "Star Summit",
        "The top of the world, where the road runs through the sky.")
    {
        Needs = Blueprints.Observatory,
        Adventure = Adventure.Endless(1500, 3200, 6500),
        FuelEvery = 500,
        Residents =
        [
            new(Orrin, 2200, "Nine thousand and four, nine\nthousand and... oh, a visitor!\nNever mind. One, two, three..."),
        ],
        Quests =
        [
            new("last-climb", "The Last Climb", Tova, Reach(2400),
                "It's steep, it's dark and bits are missing. You'll love it.")
                { Pays = new(Bricks: 70, Rare: 7, Coins: 250) },
            new("stardust", "Stardust", Orrin, Gather(12, length: 2600),
                "A star fell last night, neatly boxed. With twelve pieces we could build something fast.")
                { After = "last-climb", Pays = new(Blueprints.Comet, Bricks: 80, Rare: 8) },
            new("edge-of-the-map", "Edge of the Map", Tova, Beyond(3600),
                "My map just stops here. Go and find out what I should draw next.")
                { After = "last-climb", Pays = new(Bricks: 80, Rare: 8, Gems: 4) },
            new("comet-chase", "Comet Chase", Orrin, Race(3000, seconds: 90),
                "Here comes my comet! Keep up with it, and I'll name it after you.")
                { After = "stardust", Pays = new(Coins: 1000, Gems: 10) },
        ],
    };
}
