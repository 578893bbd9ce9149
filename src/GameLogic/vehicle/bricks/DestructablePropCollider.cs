/// <summary>Damages one group of a breakable prop when a body on its layers runs into this collider.</summary>
public sealed class DestructablePropCollider : Component
{
    public required BrickGroup Group;
    public int HitLayer;

    /// <summary>
    /// A group whose controller has no DestPropComponent gets a neutral factor of 1.
    /// </summary>
    public float DamageModifier => Group.Controller.DestPropComponent?.DamageModifier ?? 1;
    public float ForceModifier => Group.Controller.DestPropComponent?.ForceModifier ?? 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (HitLayer.IsInLayerMask(other.Object) && other.Body is { } body)
        {
            // A trigger hit starts from the group's whole MaxPartHealth, so with 100 and a speed
            // of 12 it passes 112. The midpoint of the two transforms serves as the hit point,
            // since a trigger reports no contact.
            Group.TakeDamage(Group.MaxPartHealth + body.Velocity.Length(), body, (other.Transform.Position + Transform.Position) / 2);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (HitLayer.IsInLayerMask(collision.OtherObject) && collision.OtherBody is { } body)
        {
            Group.TakeDamage(body.Velocity.Length(), body, collision.Point);
        }
    }
}
