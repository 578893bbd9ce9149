/// <summary>A zone, such as water, that drags and lifts the bodies that pass through it, and splashes where they enter.</summary>
public sealed class RigidHitTrigger : Component
{
    public int HitLayer;
    public required BoxCollider Collider;
    public float EnterForce;
    public float StayForce;
    public float FloatingForce;

    /// <summary>A factor on the forces, by squared speed.</summary>
    public required Curve VelocityModifier;

    public required ParticleCombiner ParticleEffect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (BodyOf(other) is not { } body)
        {
            return;
        }

        body.AddForce(Drag(body) * EnterForce);
        var entry = Collider.Transform.InverseTransformPoint(other.Transform.Position);
        ParticleEffect.Transform.LocalPosition = entry with { Y = Collider.Center.Y + Collider.Size.Y / 2 };
        ParticleEffect.Play(body.Velocity.LengthSquared());
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (BodyOf(other) is { } body)
        {
            body.AddForce((Drag(body) * StayForce + Vector3.Up * FloatingForce) * Time.Step);
        }
    }

    private Body? BodyOf(Collider other) => HitLayer.IsInLayerMask(other.Object) ? other.Body : null;

    private Vector3 Drag(Body body) => body.Velocity * VelocityModifier.Evaluate(body.Velocity.LengthSquared());
}
