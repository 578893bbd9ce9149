// Following the road, staying upright, and pitching in the air.
public sealed partial class VehicleController
{
    private const float YawResponse = 10;

    /// <summary>On the ground, a vehicle rolled further than this is on its side and is left to lie.</summary>
    private const float MostGroundRoll = 90;

    /// <summary>In the air only a roll between these is corrected; beyond them the vehicle is in a flip.</summary>
    private const float LeastAirRoll = 10, MostAirRoll = 80;

    /// <summary>How far the road lies to the right of the heading, as the sine of the angle.</summary>
    public float DrivingAngle, PrevDrivingAngle;

    /// <summary>The smoothed turning rate.</summary>
    public float CurrentDrivingAngle;

    public float AngularSteerSpeed = 10;
    public Curve AngularSteerBySpeedPros = null!;

    /// <summary>How far ahead the road is looked for, over the speed.</summary>
    public Curve ForwardFocusBySpeed = null!;

    /// <summary>How hard the vehicle steers back for each unit that it is off the middle of the road.</summary>
    public float MidRoadFollowForward = 0.05f, MidRoadFollowReverse = 0.01f;

    public float AirMiddleRoadGravity = 20;
    public float tiltBalancingForce = 1;
    public float airControlForce = 5;

    /// <summary>The pitch rate, in radians a second, beyond which air control stops pushing.</summary>
    public float airMaxRotate = 2.5f;

    /// <summary>How fast spin about each axis dies away.</summary>
    public Vector3 AirStability;

    /// <summary>How far the middle of the road lies to the right.</summary>
    private float _roadOffset;

    public SplineCheckker SplineChekker => field ??= Require<SplineCheckker>();

    /// <summary>Degrees, -180..180.</summary>
    private float Roll => Maths.DeltaAngle(0, body.Transform.LocalEulerAngles.Z);

    private void FollowRoad()
    {
        var isOnRoad = SplineChekker.FindCurrentRoad(this);
        var road = SplineChekker.CurrentSample;
        _roadOffset = isOnRoad ? body.Transform.InverseTransformDirection((road.Position - body.Position) with { Y = 0 }).X : 0;
        var pull = _roadOffset * (currentSpeed >= 0 ? MidRoadFollowForward : -MidRoadFollowReverse);
        PrevDrivingAngle = DrivingAngle;
        DrivingAngle = Vector3.Dot(body.Transform.Right, road.Forward.Normalized + Vector3.Right * pull);
    }

    private void ControlRotation()
    {
        if (State != VehicleControlState.Driving)
        {
            body.AngularVelocity = Steadied(body.AngularVelocity, rollRate: 0);
        }
        else if (inAir)
        {
            PitchInAir();
            var rollRate = MathF.Abs(Roll) is > LeastAirRoll and < MostAirRoll ? -Roll * Time.Step : 0;
            var spin = body.Transform.InverseTransformDirection(body.AngularVelocity);
            body.AngularVelocity = body.Transform.TransformDirection(Steadied(spin, rollRate));
        }
        else
        {
            var spin = body.AngularVelocity;
            var canRight = MathF.Abs(Roll) is > 0 and < MostGroundRoll;
            var rollRate = canRight ? Maths.Lerp(spin.Z, -Roll * Time.Step, Time.Step * tiltBalancingForce) : spin.Z;
            body.AngularVelocity = new Vector3(spin.X, YawRate(spin.Y) * Maths.Sign(currentSpeed), rollRate);
        }
    }

    private float YawRate(float present)
    {
        if (DrivingAngle == 0)
        {
            return currentSpeed >= 0 && PrevDrivingAngle >= 0 ? present : 0;
        }

        var wanted = DrivingAngle * AngularSteerSpeed * Time.Step * AngularSteerBySpeedPros.Evaluate(SpeedPros);
        return CurrentDrivingAngle = Maths.Lerp(CurrentDrivingAngle, wanted * Maths.Sign(currentSpeed), YawResponse * Time.Step);
    }

    private void PitchInAir()
    {
        if (throttle == 0 && brake == 0)
        {
            return;
        }

        var direction = throttle != 0 ? -throttle : Maths.Sign(brake);
        if (Maths.Sign(direction) * Vector3.Dot(body.Transform.Right, body.AngularVelocity) < airMaxRotate)
        {
            body.AddTorque(body.Transform.Right * direction * airControlForce * Time.Step, ForceMode.Acceleration);
        }
    }

    private Vector3 Steadied(Vector3 spin, float rollRate) => new(
        Maths.Lerp(spin.X, 0, Time.Step * AirStability.X),
        Maths.Lerp(spin.Y, 0, Time.Step * AirStability.Y),
        Maths.Lerp(spin.Z, rollRate, Time.Step * AirStability.Z));
}
