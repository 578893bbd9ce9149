/// <summary>Builds one car's looks and colliders on the shared vehicle.</summary>
public sealed partial class VehicleVisualController : Component
{
    public BoxCollider DestroyedVehicleCollider = null!;
}
