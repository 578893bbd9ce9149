using ProjectVORN;
using ProjectVORN.Levels;

/// <summary>A pooled pickup: it settles above the ground when it is spawned and flies into the vehicle when it is touched.</summary>
public sealed class Collectible : Component
{
    private const float RayHeadroom = 2;
    private const float RetrySeconds = 4;
    private const float FlySpeed = 20;
    private const float ArrivalDistanceSquared = 10;

    public bool ignoreIslands;
    public float OffsetFromGround = 5;
    public CollectableType type;
    public CollectibleSpawner? spawner;

    private readonly RayHit[] _results = new RayHit[10];
    private bool _foundGround;

    /// <summary>Whether this use still counts against its rule; a failed search and its retry give it back once, not twice.</summary>
    private bool _holdsSpawn;
    private bool _isSearching;
    private Routine? _flyCoRoutine;

    /// <summary>True from the touch until the next use, so that it counts once.</summary>
    public bool IsCollected { get; private set; }

    public void Init(CollectableType type, CollectibleSpawner spawner)
    {
        this.type = type;
        this.spawner = spawner;
        _holdsSpawn = true;

        // The first search has run already, when the pool activated it.
        if (!Object.ActiveSelf)
        {
            GiveSpawnBack();
        }
    }

    public void InvokeFindGround(float time) => CallAfter(time, LookForGround);

    public void LookForGround()
    {
        _isSearching = true;
        Object.SetActive(true);
        _isSearching = false;

        var origin = Transform.Position + Vector3.Up * RayHeadroom;
        var count = Physics.Raycast(origin, Vector3.Down, _results, float.PositiveInfinity, Layers.Mask(Layers.Environment), Triggers.Ignore);
        if (count == 0)
        {
            Object.SetActive(false);
            GiveSpawnBack();
        }

        foreach (var hit in _results.AsSpan(0, count))
        {
            if (!ignoreIslands || IsSegment(hit.Object!))
            {
                Transform.Position = hit.Point + Vector3.Up * OffsetFromGround;
                _foundGround = true;
                break;
            }
        }

        Array.Clear(_results);
    }

    public void Collect(Transform target, string poolName)
    {
        // A ground search that is still to come would put it back on the road.
        CancelCalls();
        IsCollected = true;
        _flyCoRoutine?.Stop();
        _flyCoRoutine = StartRoutine(FlyToTarget(target, FlySpeed, poolName));
    }

    protected override void OnEnabled()
    {
        if (_isSearching)
        {
            return;
        }

        Transform.LocalScale = Vector3.One;
        _foundGround = _holdsSpawn = IsCollected = false;
        LookForGround();
        if (!_foundGround)
        {
            InvokeFindGround(RetrySeconds);
        }
    }

    private static bool IsSegment(SceneObject ground) =>
        ground.Get<LevelSegment>() is not null || ground.Transform.Parent?.Object.Get<LevelSegment>() is not null;

    private void GiveSpawnBack()
    {
        if (_holdsSpawn)
        {
            _holdsSpawn = false;
            spawner.OrNone()?.SubtractSpawnCount(type);
        }
    }

    private IEnumerator<Wait> FlyToTarget(Transform target, float speed, string poolName)
    {
        var arrived = false;
        while (!arrived && target.IsAlive())
        {
            Transform.Position += (target.Position - Transform.Position).Normalized * (speed * Time.Delta);
            arrived = Vector3.DistanceSquared(Transform.Position, target.Position) < ArrivalDistanceSquared;
            yield return Wait.EndOfFrame;
        }

        Pools.Find(poolName)?.Despawn(Object);
        Object.SetActive(false);
    }
}
