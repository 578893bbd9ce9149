/// <summary>Says which part of the car a collider is, and how hard a hit on it must be to count.</summary>
public sealed class VehicleCollider : Component
{
    public CarBodyCollisionEvents? CollisionEvents;
    public BrickController.Position ColliderPosition;
    public float CollisionForceNeed = 10;

    public Collider MyCollider => field ??= Require<Collider>();
}
