/// <summary>Places a segment's islands: separate stretches of road above it, with nodes of their own.</summary>
public sealed class IslandBuilder : SegmentBuilder
{
    public List<Template> islandPrefabs = [];
    public List<Transform> islandSpawnPoints = [];
    public Node[] islandNodes = [];
    public bool hasNodes;

    private readonly List<SceneObject> _islands = [];

    /// <summary>The islands stand outside the segment's tree, so that their nodes and ground are not taken for the segment's.</summary>
    public IReadOnlyList<SceneObject> Islands => _islands;

    public override void Build()
    {
        _islands.AddRange(islandPrefabs.Select((island, i) => island.Instantiate(islandSpawnPoints[i].Position, Quaternion.Identity)));
        var nodes = _islands
            .Where(island => island.GetInChildren<SegmentNodes>() is not null)
            .SelectMany(island => island.GetAllInChildren<Node>())
            .ToArray();
        if (nodes.Length > 0)
        {
            islandNodes = nodes;
            hasNodes = true;
        }

        base.Build();
    }

    protected override void OnDestroyed() => _islands.ForEach(island => island.Destroy());
}
