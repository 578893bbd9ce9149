/*
 * Owns the pool, the rules and their counts. Initialize takes the rules from the RunController on
 * the same object, and SetCollectibles can swap them later; both restart the rules and fill the
 * pool with named templates. Every placement ends in SpawnCollectible, which checks the limit,
 * spawns by the kind's name and ties the pickup to this spawner. A pickup that finds no ground
 * reports back through SubtractSpawnCount, so it does not use up its rule.
 */
using System.Diagnostics.CodeAnalysis;

namespace ProjectVORN.Levels;

/// <summary>Takes the run's pickups from a pool and puts them on the road, as its spawn rules say.</summary>
public sealed partial class CollectibleSpawner : Component
{
    private const string DefaultPoolName = "Collectibles";
    private const int NearestFirstSpawn = 150;
    private const float SettleAgainSeconds = 5;

    /// <summary>Pickups are let down from above: a short drop stays under islands, a long one clears any hill.</summary>
    private const float ShortDrop = 10;
    private const float LongDrop = 100;

    public List<Template> CollectiblePrefabs = [];
    public string pickUpPool = "";
    public ObjectPool? _poolToUse;
    public bool Initialized;

    private CollectibleDataArray? _collectibles;
    private CollectibleData? _finishLine;
    private bool _spawnedFinishLine;
    /// <summary>
    /// Zero means that no finish line limits the road.
    /// </summary>
    private int _finishLineDistance;

    private CollectibleData[] Rules => _collectibles?.collectibles ?? [];

    public void Initialize()
    {
        Initialized = true;
        pickUpPool = _poolToUse.OrNone()?.Name ?? pickUpPool;
        SetCollectibles(Get<RunController>()?.GetRunCollectiblesData());
    }

    public void SetCollectibles(CollectibleDataArray? data)
    {
        _collectibles = data;
        InitializeSpawnPool();
    }

    /// <summary>
    /// Creates a pool when none is alive, so the answer is always true; the attribute lets callers
    /// use _poolToUse without a null check.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_poolToUse))]
    public bool HasPoolComponent()
    {
        if (!_poolToUse.IsAlive())
        {
            _poolToUse = Pools.Create(DefaultPoolName);
            pickUpPool = _poolToUse.Name;
        }

        return true;
    }

    /// <summary>Registers the templates that the rules use, and starts every rule afresh.</summary>
    public void InitializeSpawnPool()
    {
        if (!HasPoolComponent())
        {
            return;
        }

        foreach (var template in CollectiblePrefabs)
        {
            // Each template must contain a CollectibleTrigger, since its kind decides the name.
            var kind = template.Prototype.GetInChildren<CollectibleTrigger>(includeInactive: true)!.CollectableType;
            // SpawnCollectible asks the pool for a pickup by this name, so the two must stay the
            // same.
            template.Name = kind.ToString();
            foreach (var rule in Rules)
            {
                // Runs inside the template loop, so an empty CollectiblePrefabs leaves the rules
                // without a restart.
                Restart(rule);
                if (rule.collectibleType == kind)
                {
                    // This copy never goes through Init or the count, so it takes nothing from the
                    // rule's limit.
                    _poolToUse.Spawn(template, Vector3.Zero, Quaternion.Identity);
                }
            }
        }
    }

    public Collectible? SpawnCollectible(CollectibleData rule, Vector3 position, float offsetY)
    {
        if (IsUsedUp(rule))
        {
            return null;
        }

        var spawned = Pools.Find(pickUpPool)?.Spawn(rule.collectibleType.ToString(), position + Vector3.Up * offsetY, Quaternion.Identity);
        if (spawned?.GetInChildren<Collectible>() is not { } collectible)
        {
            Log.Error($"The pool '{pickUpPool}' has no collectible for {rule.collectibleType}.");
            return null;
        }

        // Must come before Init, which gives the spawn back when the first ground search has
        // failed: a count of 3 goes to 4 here and back to 3 there. The inactive pickup is still
        // returned, so callers can check whether it found ground.
        rule.spawnCount++;
        collectible.Init(rule.collectibleType, this);
        return collectible;
    }

    /// <summary>The first ground search is over by the time the height is set; it holds for later ones.</summary>
    public void SpawnCollectible(CollectibleData rule, Vector3 position, float offsetY, float overrideOffsetFromGround) =>
        SpawnCollectible(rule, position, offsetY)?.OffsetFromGround = overrideOffsetFromGround;

    /// <summary>A pickup that comes to rest on an island moves down to the road a little later.</summary>
    public Collectible? SpawnCollectibleOnGround(CollectibleData rule, Vector3 position, float offsetY)
    {
        var collectible = SpawnCollectible(rule, position, offsetY);
        collectible?.ignoreIslands = true;
        collectible?.InvokeFindGround(SettleAgainSeconds);
        return collectible;
    }

    /// <summary>
    /// The direction should have length one for the offset to be the true spacing: an offset of 3
    /// and an amount of 4 give 0, 3, 6 and 9 along it. A mission rule that reaches its limit midway
    /// cuts the row short.
    /// </summary>
    public void SpawnCollectibleArray(CollectibleData rule, Vector3 start, Vector3 direction, int amount, float offset)
    {
        for (var i = 0; i < amount; i++)
        {
            SpawnCollectible(rule, start + direction * (offset * i), ShortDrop);
        }
    }

    public void SpawnCollectibleArray(
        CollectibleData rule, Vector3 start, Vector3 direction, int amount, float offset, float overrideOffsetFromGround)
    {
        for (var i = 0; i < amount; i++)
        {
            SpawnCollectible(rule, start + direction * (offset * i), ShortDrop, overrideOffsetFromGround);
        }
    }

    public void SubtractSpawnCount(CollectableType type)
    {
        foreach (var rule in Rules)
        {
            rule.spawnCount -= rule.collectibleType == type ? 1 : 0;
        }
    }

    /// <summary>Takes back the pickups that were left behind on road that no longer exists.</summary>
    public void ReclaimBehind(float z)
    {
        // The matches are copied to an array first, so that despawning cannot disturb the lists
        // being walked.
        var behind = _poolToUse.OrNone()?.Entries.SelectMany(entry => entry.Spawned).Where(found => found.Transform.Position.Z < z).ToArray();
        foreach (var left in behind ?? [])
        {
            // A ground search still waiting would switch the pickup on again after it has gone
            // back to the pool.
            left.GetInChildren<Collectible>()?.CancelCalls();
            _poolToUse!.Despawn(left);
        }
    }

    protected override void OnCreated()
    {
        // Skips the work when other code has called Initialize already.
        if (!Initialized)
        {
            Initialize();
        }
    }

    /// <summary>
    /// Only mission rules have a limit; with a maxAmount of 5, the sixth spawn is refused.
    /// </summary>
    private static bool IsUsedUp(CollectibleData rule) => rule.isMissionCollectible && rule.spawnCount >= rule.maxAmount;

    private void Restart(CollectibleData rule)
    {
        rule.ResetCollectible();
        rule.CalculateNewCollectibleSpawnDistance();
        // Keeps the start of the road free: a first distance of 60 becomes 150, while 200 stays.
        rule.collectibleSpawnDistance = Math.Max(rule.collectibleSpawnDistance, NearestFirstSpawn);
        if (rule.collectibleType == CollectableType.FinishLine)
        {
            _finishLine = rule;
            _finishLineDistance = rule.GetDistanceValue();
        }
    }
}
