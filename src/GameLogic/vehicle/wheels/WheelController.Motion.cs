// Where the wheel is, which way it points, and how its model is posed.
public sealed partial class WheelController
{
    private const float RimLift = 0.2f;

    private Quaternion steerQuaternion;
    private Quaternion totalRotation;

    public void CalculateWheelDirectionsAndRotations()
    {
        steerQuaternion = Quaternion.AngleAxis(Steering ? wheel.steerAngle : 0, transformUp);
        totalRotation = steerQuaternion * Quaternion.AngleAxis(wheel.camberAngle * -SideSign, transformForward);
        wheel.up = totalRotation * transformUp;
        wheel.forward = totalRotation * transformForward;
        wheel.right = totalRotation * transformRight;
        wheel.inside = wheel.right * -SideSign;
    }

    /// <summary>
    /// Looks for a wall at the vehicle's end of the tyre, which then stands in for the ground. Returns the way out of it.
    /// </summary>
    public Vector3 CheckWheelForwardGround()
    {
        var outwards = wheelPlace == WheelPlace.Front ? wheel.forward : -wheel.forward;
        if (!Physics.Raycast(wheel.worldPosition, outwards, out var hit, tireRadius, layerMask, Triggers.Ignore))
        {
            return Vector3.Zero;
        }

        singleWheelHit.valid = true;
        TakeSingleHit(hit, outwards);
        return -outwards * (tireRadius - hit.Distance);
    }

    public void WheelUpdate()
    {
        WheelieZForce = CheckWheelForwardGround();
        wheel.prevWorldPosition = wheel.worldPosition;
        wheel.worldPosition = springTravelPoint - wheel.inside * rimOffset;
        wheel.prevVelocity = wheel.velocity;
        wheel.velocity = pointVelocity;
        wheel.acceleration = (wheel.velocity - wheel.prevVelocity) / Time.Step;
        wheel.camberAngle = wheel.camberCurve.Evaluate(spring.length / spring.maxLength);
        wheel.tireLoad = MathF.Max(spring.force + damper.force, 0);
        if (hasHit)
        {
            wheelHit.force = wheel.tireLoad;
        }

        var turn = MathF.Min(wheel.angularVelocity * Maths.RadToDeg * Time.Step, MAX_WHEELSPINSPEED);
        wheel.rotationAngle = wheel.rotationAngle % 360 + turn;
        Pose();
    }

    private void Pose()
    {
        var spun = Quaternion.AngleAxis(wheel.rotationAngle, transformRight) * Transform.Rotation;
        wheel.worldRotation = totalRotation * spun;
        // A model that has come off has a body of its own, and held at the hub it could not fall away.
        if (!Detached)
        {
            wheel.visual?.Transform.SetPose(wheel.worldPosition + WheelieZForce, steerQuaternion * spun);
        }

        if (useRimCollider)
        {
            wheel.rim?.Transform.SetPose(wheel.worldPosition + Vector3.Up * RimLift, totalRotation * Transform.Rotation);
        }
    }
}
