namespace ProjectVORN;

/// <summary>The rule by which one kind of collectible is placed along the road, and how far the placing has got.</summary>
public class CollectibleData
{
    public bool foldOut;
    public CollectableType collectibleType;
    public SpawnDistanceTypes spawnDistanceType;

    /// <summary>The step of a constant rule and the first step of an additive one.</summary>
    public int constantDistance;

    /// <summary>The shortest (X) and longest (Y) step of a random rule.</summary>
    public Vector2 constantDistanceBetween;

    public int distanceAdditionPerSpawn;

    /// <summary>Items per spawn point; more than one make a row.</summary>
    public int amountToSpawnAtOnce;

    /// <summary>The spacing within a row, from 1 to 10.</summary>
    public float spawnOffset = 3;

    /// <summary>Where along the road the next spawn is due.</summary>
    public int collectibleSpawnDistance;

    /// <summary>The items count towards the quest's objective, and at most <see cref="maxAmount"/> are placed.</summary>
    public bool isMissionCollectible;

    public int maxAmount;
    public int spawnCount;

    /// <summary>The first step has been taken.</summary>
    public bool isInitialized;

    public int GetCollectibleSpawnDistance()
    {
        if (!isInitialized)
        {
            CalculateNewCollectibleSpawnDistance();
            isInitialized = true;
        }

        return collectibleSpawnDistance;
    }

    public void CalculateNewCollectibleSpawnDistance() => collectibleSpawnDistance += StepAfter(spawnCount);

    /// <summary>One step of the rule, without taking it; an additive rule gives the step after its first spawn.</summary>
    public int GetDistanceValue() => StepAfter(spawns: 1);

    public void ResetCollectible() => (spawnCount, collectibleSpawnDistance) = (0, 0);

    private int StepAfter(int spawns) => spawnDistanceType switch
    {
        SpawnDistanceTypes.Constant => constantDistance,
        SpawnDistanceTypes.RandomBetweenTwoConstants => (int)Rng.Range(constantDistanceBetween.X, constantDistanceBetween.Y),
        SpawnDistanceTypes.Additive => constantDistance + distanceAdditionPerSpawn * spawns,
        _ => 0,
    };
}
