using ProjectVORN;

namespace Vorn.Content;

/// <summary>The rules by which pickups are laid along a road, in few words. Distances are along the road.</summary>
public static class SpawnRules
{
    public static CollectibleDataArray Of(params CollectibleData[] rules)
    {
        // A rule that has never been used would skip its first pickup, making the first run harder than the second.
        Array.ForEach(rules, rule => rule.isInitialized = true);
        return new CollectibleDataArray { collectibles = rules };
    }

    /// <summary>What every run has.</summary>
    /// <param name="fuelGapGrowth">How much further each can of fuel lies than the one before; this is what ends an endless run.</param>
    public static CollectibleData[] Usual(int fuelEvery, int fuelGapGrowth = 0) =>
    [
        Thinning(CollectableType.Fuel, fuelEvery, fuelGapGrowth),
        Every(90, 150, CollectableType.Coin, inRowsOf: 5),
        Every(70, 130, CollectableType.CommonBrick, inRowsOf: 4),
        Every(260, 420, CollectableType.RareBrick),

        // Fuel economy compounds, so with a steady supply of upgrades a tank would come to last for ever.
        Thinning(CollectableType.Upgrade, 620, growth: 250),
        Thinning(CollectableType.RandomUpgrade, 410, growth: 200),
        Every(600, 850, CollectableType.Heal),
    ];

    public static CollectibleData Every(int distance, CollectableType kind) =>
        new() { collectibleType = kind, constantDistance = distance, amountToSpawnAtOnce = 1 };

    public static CollectibleData Every(int from, int to, CollectableType kind, int inRowsOf = 1) => new()
    {
        collectibleType = kind,
        spawnDistanceType = SpawnDistanceTypes.RandomBetweenTwoConstants,
        constantDistanceBetween = new Vector2(from, to),
        amountToSpawnAtOnce = inRowsOf,
    };

    /// <summary>Each gap is longer than the one before.</summary>
    public static CollectibleData Thinning(CollectableType kind, int firstGap, int growth) => new()
    {
        collectibleType = kind,
        spawnDistanceType = SpawnDistanceTypes.Additive,
        constantDistance = firstGap,
        distanceAdditionPerSpawn = growth,
        amountToSpawnAtOnce = 1,
    };

    /// <summary>With no amount, so that islands get no finish line of their own.</summary>
    public static CollectibleData FinishAt(float distance) =>
        new() { collectibleType = CollectableType.FinishLine, constantDistance = (int)distance };
}
