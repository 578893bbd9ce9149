using ProjectVORN;
using ProjectVORN.Levels;

/// <summary>The road generator of a run: it gives each segment its pickups and hands the start line to the level.</summary>
public sealed class LevelGenerator : RoadGenerator
{
    /// <summary>Segments kept behind the vehicle when a pause is used to generate ahead.</summary>
    private const int KeptInPause = 3;

    private CollectibleSpawner? _collectableSpawner;

    public RunLevelData? RunLevelData { get; private set; }

    public void InitializeAndStart(RunLevelData lvlData, CollectibleSpawner spawner)
    {
        RunLevelData = lvlData;
        _collectableSpawner = spawner;
        base.OnCreated();
    }

    public void SetLevelTrigger(LevelSegment levelSegment)
    {
        if (levelSegment.segmentLevelTrigger is { } trigger)
        {
            Get<Level>()?.AssignTrigger(trigger);
        }
    }

    /// <summary>Uses a moment when the game stands still to lay road that will be needed later.</summary>
    public void GenerateSegmentsAhead()
    {
        if (!IsEndless || Entered is null || Entered.Index - Segments[0].Index is not (>= KeptInPause and var behind))
        {
            return;
        }

        var known = Segments.Count;
        Lay(MaxSegments - KeptInPause - known - Pending + behind, beginAtOnce: true);
        for (var i = known; i < Segments.Count; i++)
        {
            Activate(Segments[i]);
        }
    }

    protected override void OnCreated()
    {
        _collectableSpawner = Scene.Find<CollectibleSpawner>();
        base.OnCreated();
    }

    protected override void OnReady() => SetLevelTrigger((LevelSegment)Segments[0]);

    protected override void OnSegmentEntered(RoadSegment segment)
    {
        // Pickups need ground to settle on, which a segment may only have once it is activated.
        foreach (var live in Segments)
        {
            Activate(live);
            CheckCollectibles((LevelSegment)live);
            if (live == segment)
            {
                break;
            }
        }

        base.OnSegmentEntered(segment);
    }

    protected override void OnSegmentActivated(RoadSegment segment)
    {
        // The rules' distances only grow, so segments take their turns in the order of the road.
        foreach (var live in Segments.TakeWhile(live => live.Index <= segment.Index))
        {
            Activate(live);
            CheckCollectibles((LevelSegment)live);
        }
    }

    protected override void OnSegmentRemoved(RoadSegment segment) => _collectableSpawner.OrNone()?.ReclaimBehind(segment.Exit.Position.Z);

    private void CheckCollectibles(LevelSegment segment)
    {
        if (segment.checkedCollectibles || _collectableSpawner.OrNone() is not { } spawner)
        {
            return;
        }

        if (!spawner.Initialized)
        {
            spawner.Initialize();
        }

        spawner.CheckCollectibleSpawnPoints(segment.GetAllInChildren<CollectibleSpawn>());
        if (segment.GetInChildren<IslandBuilder>() is { hasNodes: true } builder)
        {
            spawner.CheckCollectibleSpawnPoints([.. builder.Islands.SelectMany(island => island.GetAllInChildren<CollectibleSpawn>())]);
            spawner.CheckIslandNodesForCollectibleSpawn(ref builder.islandNodes);
        }

        var nodes = segment.GetAllInChildren<Node>();
        spawner.CheckNodesForCollectibleSpawn(ref nodes);
        segment.checkedCollectibles = true;
    }
}
