/// <summary>Turns the contacts of the car's body into hits, each with a damage and the part of the car that took it.</summary>
public sealed partial class CarBodyCollisionEvents : Component
{
    /// <summary>The push back from an obstacle that is no breakable prop, for each unit of speed.</summary>
    private const float PlainObstacleForce = 0.05f;

    public VehicleController Vehicle = null!;
    /// <summary>
    /// Both layer fields hold bit masks, not layer indices; OnCollisionEnter joins them with a
    /// bitwise or.
    /// </summary>
    public int ObstacleHitLayer;
    public int EnvironmentLayer;
    /// <summary>
    /// Must hold at least one entry, because FindVehicleCollider falls back to the first. The roof
    /// is kept apart and appended by the searches.
    /// </summary>
    public List<VehicleCollider> Colliders = [];
    public VehicleCollider Roof = null!;
    public float CoolDownTime = 1;
    public float Timer;
    public bool IsCoolDown;

    /// <summary>The share that counts of a hit that slides along the front or the rear.</summary>
    public float SlideDamage = 0.2f;

    public ParticleEmitter? SparkParticle;

    public delegate void HitTriggerAction(
        float paramDamage, float paramForce, Vector3 paramHitPoint, BrickController.Position paramHitPosition, bool paramIsCoolDown);

    public delegate void HitCollisionAction(
        float paramDamage, float paramForce, Vector3 paramHitPoint, BrickController.Position paramHitPosition, bool paramIsCoolDown);

    public event HitTriggerAction? OnHitTriggerAction;
    public event HitCollisionAction? OnHitCollisionAction;

    /// <summary>
    /// Multiplies speed and contact direction axis by axis. For a front part, a velocity of (10, 0,
    /// 20) and a direction of (-0.6, 0, 0.8) give X = 10 * -0.6 * 0.2 = -1.2 and Z = 16, a length
    /// of about 16.
    /// </summary>
    public Vector3 CalculateCollisionForce(Vector3 paramPointVelocity, Vector3 paramLocalCollisionPoint, VehicleCollider paramCollider)
    {
        // By the time a contact is reported the body has been stopped; the speed that it just lost tells how hard.
        var velocity = paramPointVelocity;
        // The order matters: the first recorded speed above the point's own is taken, not the
        // greatest. If none is above it, the point's speed stands.
        foreach (var recorded in (ReadOnlySpan<Vector3>)[Vehicle.prevAcceleratingSpeed, Vehicle.AcceleratingSpeed, Vehicle.CurrentSpeed])
        {
            if (recorded.LengthSquared() > paramPointVelocity.LengthSquared())
            {
                velocity = recorded;
                break;
            }
        }

        var direction = paramLocalCollisionPoint;
        var position = paramCollider.ColliderPosition;
        // Relies on the numbers of Position: Front is 1 and Rear is -1, like the sign of Z at
        // their end of the car. A roof hit can't match, so its axes that move away from the
        // contact count for nothing.
        var glancing = position == BrickController.Position.Center ? 1 : Maths.Sign(direction.Z) == (int)position ? SlideDamage : 0;
        float Along(float v, float p) => v * p * (Maths.Sign(v) == Maths.Sign(p) ? 1 : glancing);
        return new Vector3(Along(velocity.X, direction.X), Along(velocity.Y, direction.Y), Along(velocity.Z, direction.Z));
    }

    public VehicleCollider FindVehicleCollider(Transform paramHitObj) =>
        Colliders.Append(Roof).FirstOrDefault(part => part.Transform == paramHitObj) ?? Colliders[0];

    /// <summary>
    /// Compares the centres of the bounds, not their surfaces, so a long part can lose to a small
    /// one that the point is further from. The roof is appended, so there is a result even when the
    /// list is empty.
    /// </summary>
    public VehicleCollider FindClosestColliderPosition(Vector3 position) =>
        Colliders.Append(Roof).MinBy(part => Vector3.DistanceSquared(part.MyCollider.Bounds.Center, position))!;

    /// <summary>
    /// Strike starts this only while IsCoolDown is false, so two runs started there don't share
    /// Timer.
    /// </summary>
    public IEnumerator<Wait> CoolDownWait()
    {
        IsCoolDown = true;
        for (Timer = 0; Timer < CoolDownTime; Timer += Time.Delta)
        {
            yield return Wait.EndOfFrame;
        }

        IsCoolDown = false;
        Timer = 0;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!(ObstacleHitLayer | EnvironmentLayer).IsInLayerMask(collision.OtherObject))
        {
            return;
        }

        UpSideDownTimer = 0;
        SparkParticle?.Transform.Position = collision.Point;
        SparkParticle?.Play();
        // With a wheel on the ground, a body contact gives only sparks and a fresh overturn timer;
        // damage from solid contacts needs the car to be off its wheels. Triggers are handled
        // apart from this.
        if (!Vehicle.IsAnyWheelGround)
        {
            Vehicle.LandingEvent(0, false);
            Strike(collision);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ObstacleHitLayer.IsInLayerMask(other.Object))
        {
            return;
        }

        var speed = Vehicle.body.Velocity.Length();
        var toughness = Vehicle.ChassisComponent.BodyHitDamageTriggerModifier;
        var prop = other.Get<DestructablePropCollider>();
        // A trigger reports no contact point, so the middle between the two transforms stands in
        // for it. Against a plain obstacle at speed 20, the force is 20 * 0.05 = 1. The cooldown
        // flag is false here, whatever IsCoolDown says.
        OnHitTriggerAction?.Invoke(
            speed * toughness * (prop is null ? 1 : prop.DamageModifier * toughness),
            speed * (prop?.ForceModifier ?? PlainObstacleForce),
            (other.Transform.Position + Transform.Position) / 2,
            FindClosestColliderPosition(other.Bounds.Center).ColliderPosition,
            false);
    }

    private void Strike(Collision collision)
    {
        var point = collision.Point;
        // A collider without a VehicleCollider can't name its part, so the part nearest to the
        // contact is used instead.
        var part = collision.Own.Get<VehicleCollider>() is null
            ? FindClosestColliderPosition(point)
            : FindVehicleCollider(collision.Own.Transform);
        var force = CalculateCollisionForce(
            Vehicle.body.VelocityAt(point), Vehicle.body.Transform.InverseTransformPoint(point).Normalized, part).Length();
        if (force <= part.CollisionForceNeed || part.ColliderPosition == BrickController.Position.Center)
        {
            return;
        }

        // Only the force above the threshold becomes damage: 16 against a need of 10 gives 6. The
        // event goes out before the cooldown starts, so the first hit reports false. Hits during
        // the cooldown are still raised, with true, and the listener decides what they are worth.
        OnHitCollisionAction?.Invoke(force - part.CollisionForceNeed, 0, point, part.ColliderPosition, IsCoolDown);
        if (!IsCoolDown)
        {
            StartRoutine(CoolDownWait());
        }
    }
}
