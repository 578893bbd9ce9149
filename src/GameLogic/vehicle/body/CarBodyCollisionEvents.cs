/// <summary>Turns the contacts of the car's body into hits.</summary>
public sealed partial class CarBodyCollisionEvents : Component
{
    public HitTriggerAction? OnHitTriggerAction;
    public HitCollisionAction? OnHitCollisionAction;

    public delegate void HitTriggerAction(
        float paramDamage, float paramForce, Vector3 paramHitPoint, BrickController.Position paramHitPosition, bool paramIsCoolDown);

    public delegate void HitCollisionAction(
        float paramDamage, float paramForce, Vector3 paramHitPoint, BrickController.Position paramHitPosition, bool paramIsCoolDown);
}
