using System.Globalization;

/// <summary>The node paths of a piece of road. Path 0 is the main road; the others are branches.</summary>
public sealed class SegmentNodes : Component
{
    /// <summary>Room for a node's name: two numbers of up to eleven characters and the words around them.</summary>
    private const int NameLength = 40;

    public List<NodePath> nodePaths = [];
    public Mesh? m_Road;

    /// <summary>What an authoring tool has selected.</summary>
    public static Entity[] selection { get; set; } = [];

    public List<Transform> Nodes => All();

    public List<Transform> nodePathStartNodes => [.. nodePaths.Select(path => path.nodes[0].Transform)];

    public List<Transform> All() => [.. nodePaths.SelectMany(path => path.nodes).Select(node => node.Transform)];

    /// <summary>Makes a path of the active nodes below this object that name it, ordered along the road.</summary>
    public void AddAndOrderByLocation(int pathIndex) => AddAndOrderByLocation(pathIndex, leaving: null);

    /// <param name="leaving">
    /// A node that is being destroyed. While it says so it is still below this object, and in a set that is switched off,
    /// or going away with its segment, it looks no different from the nodes that stay.
    /// </param>
    internal void AddAndOrderByLocation(int pathIndex, Node? leaving)
    {
        var path = nodePaths[pathIndex];
        path.nodes =
        [
            .. GetAllInChildren<Node>()
                .Where(node => node != leaving && node.pathIndex == pathIndex && node.IsRunning == Object.ActiveInHierarchy)
                .OrderBy(node => node.Transform.Position.Z),
        ];
        for (var i = 0; i < path.nodes.Count; i++)
        {
            path.nodes[i].Transform.SiblingIndex = i;
        }

        RenameNodes(pathIndex);
    }

    /// <summary>
    /// Names each node after its place. A segment that goes away re-sorts its paths once for every node that leaves, so only the
    /// names that change are made anew.
    /// </summary>
    public void RenameNodes(int pathIndex)
    {
        Span<char> name = stackalloc char[NameLength];
        foreach (var (place, node) in nodePaths[pathIndex].nodes.Index())
        {
            name.TryWrite(CultureInfo.InvariantCulture, $"Path {pathIndex} Node {place}", out var length);
            if (!node.Object.Name.AsSpan().SequenceEqual(name[..length]))
            {
                node.Object.Name = new string(name[..length]);
            }
        }
    }

    public void ClearNodes(int pathIndex)
    {
        if (nodePaths[pathIndex].nodes.Count == 0)
        {
            Log.Info("No nodes to clear!");
        }
    }

    protected override void OnAfterFrame()
    {
        if (Application.DeveloperMode)
        {
            nodePaths.ForEach(DrawOverlay);
        }
    }

    private static void DrawOverlay(NodePath path)
    {
        for (var i = 0; i < path.nodes.Count && path.nodes[i].IsAlive(); i++)
        {
            path.nodes[i].DrawOverlay();
            if (i > 0)
            {
                Overlay.Line(path.nodes[i - 1].Transform.Position, path.nodes[i].Transform.Position, path.gizmoColor);
            }
        }
    }
}
