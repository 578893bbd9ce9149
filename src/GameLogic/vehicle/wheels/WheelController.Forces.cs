// What the wheel does to the vehicle's body.
public sealed partial class WheelController
{
    private const float FastestBottomingOut = 20;

    /// <summary>Below this speed a tyre that rests on an edge rolls off it.</summary>
    private const float EdgeRollingSpeed = 8;

    /// <summary>Halfway between the ground and the hub.</summary>
    private Vector3 ForcePoint => (wheelHit.groundPoint + spring.targetPoint) / 2;

    public void UpdateForces()
    {
        if (!IsOnFirmGround)
        {
            return;
        }

        var point = ForcePoint;
        if (spring.bottomedOut && spring.velocity < 0)
        {
            var stop = MathF.Abs(MathF.Max(spring.velocity, -FastestBottomingOut) * spring.BottomedOutExtraForce);
            parentRigidbody.AddForceAt(transformUp * stop * Time.Step, point, ForceMode.Acceleration);
        }

        var load = MathF.Max(spring.force + damper.force + SteeringLoad(), 0);
        var support = wheel.forward * EdgeRolling(load) + wheelHit.normal * load - WheelieZForce * Time.Step * ForwardHitForce;
        parentRigidbody.AddForceAt(support, point);

        // Pulling from the middle of the axle does not turn the vehicle. A partner in the air has only an old point to offer.
        var axle = OppositeWheel is { hasHit: true, prevHasHit: true } partner ? (point + partner.ForcePoint) / 2 : point;
        var traction = parentRigidbody.Transform.Forward * fFriction.force;
        parentRigidbody.AddForceAt(traction, axle);

        if (applyForceToOthers)
        {
            wheelHit.collider?.Body?.AddForceAt(-support, point);
        }

        if (debug)
        {
            DrawForces(point, support, axle, traction);
        }
    }

    private float SteeringLoad() =>
        Maths.Sign(wheel.steerAngle) != Maths.Sign(SideSign) && speed > 0 ? MathF.Abs(wheel.steerAngle) * SteeringForce * speed : 0;

    private float EdgeRolling(float load)
    {
        if (MathF.Abs(speed) >= EdgeRollingSpeed)
        {
            return 0;
        }

        var normal = Vector3.ProjectOnPlane(wheelHit.normal, wheel.right).Normalized;
        var toHub = Vector3.ProjectOnPlane(wheel.worldPosition - wheelHit.groundPoint, wheel.right).Normalized;
        return -(1 - MathF.Abs(Vector3.Dot(normal, toHub))) * load * Maths.Sign(wheelHit.angleForward);
    }
}
