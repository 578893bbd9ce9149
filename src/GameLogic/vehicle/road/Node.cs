/// <summary>A point on the middle line of a road.</summary>
public sealed class Node : Component
{
    private const float DropWithoutGround = 100;

    public SegmentNodes? nodes;
    public int pathIndex;
    public Colour pathColor = Colour.White;

    public void SetPath(int index, Colour colour) => (pathIndex, pathColor) = (index, colour);

    /// <summary>For authoring: lowers the node onto whatever lies below it.</summary>
    public bool AlignWithEnvironment()
    {
        var found = Physics.Raycast(Transform.Position, Vector3.Down, out var hit);
        // A miss still moves the node: from a height of 30 it goes to -70, and the result is
        // false.
        Transform.Position = found ? hit.Point : Transform.Position + Vector3.Down * DropWithoutGround;
        return found;
    }

    internal void DrawOverlay()
    {
        nodes ??= Transform.Parent?.Object.Get<SegmentNodes>();
        // An index without a path keeps the node's present colour.
        pathColor = nodes?.nodePaths.ElementAtOrDefault(pathIndex)?.gizmoColor ?? pathColor;
        Overlay.WireSphere(Transform.Position, 1, pathColor);
    }

    protected override void OnDestroyed()
    {
        // When the segment has been destroyed before its nodes, there are no paths left to put in
        // order.
        if (!nodes.IsAlive())
        {
            return;
        }

        nodes.nodePaths.ElementAtOrDefault(pathIndex)?.nodes.Remove(this);
        // Rebuilding closes the gap in order and names: when node 1 of three leaves, node 2
        // becomes node 1.
        for (var i = 0; i < nodes.nodePaths.Count; i++)
        {
            nodes.AddAndOrderByLocation(i, leaving: this);
        }
    }
}
