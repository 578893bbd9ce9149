namespace ProjectVORN;

/// <summary>A place on a segment or island where the run's rules of one kind always put their pickups.</summary>
public sealed class CollectibleSpawn : Component
{
    public bool customOffset;
    public float customYAxisOffset;
    public CollectableType collectibleType;

    protected override void OnAfterFrame()
    {
        if (Application.DeveloperMode)
        {
            Overlay.WireSphere(Transform.Position, 0.5f, new Colour(1, 0.8f, 0));
        }
    }
}
