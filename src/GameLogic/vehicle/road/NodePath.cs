/// <summary>The nodes along the middle of one road or branch, in the order of travel.</summary>
public sealed class NodePath
{
    public Colour gizmoColor = new(1, 0, 0);
    public int pathIndex;
    public List<Node> nodes = [];
}
