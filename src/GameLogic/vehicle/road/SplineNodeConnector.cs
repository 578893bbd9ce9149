/// <summary>Notes, for authoring, which object holds the nodes of a spline.</summary>
public sealed class SplineNodeConnector : Component
{
    public SceneObject? Nodes;
}
