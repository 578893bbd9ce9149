namespace Vorn.Playtest;

// In the air the throttle lifts the nose and the brake drops it. Angles are degrees, nose up positive.
public sealed partial class Autopilot
{
    private const float Gravity = 9.81f;
    private const float RideHeight = 1.4f;
    private const float PredictionStep = 0.1f;
    private const float LongestFlight = 5;

    /// <summary>Seconds of flight beyond the quickest possible flip, for turning it gently and landing it.</summary>
    private const float FlipAllowance = 0.15f;

    /// <summary>How much of its downforce still pushes a car down on average while it flips; measured off the proving ground's ramp.</summary>
    private const float FlipDownforceShare = 0.5f;

    /// <summary>The share of the car's turning power that is counted on for stopping a turn.</summary>
    private const float Caution = 0.7f;

    /// <summary>Turning rates within this of the wanted one need no pedal.</summary>
    private const float RateTolerance = 20;

    private static readonly int Ground = Layers.Mask(Layers.Environment);

    /// <summary>Counted on through a flip instead of wrapping round.</summary>
    private float _pitch;

    private bool _isFlipping;

    private static float TurningPower => Vehicle.airControlForce * Time.Step * Maths.RadToDeg;

    private static float SlopeOf(Vector3 normal) => MathF.Atan2(-normal.Z, normal.Y) * Maths.RadToDeg;

    private static float SlopeAt(Vector3 place) => Physics.Raycast(place, Vector3.Down, out var hit, 10, Ground) ? SlopeOf(hit.Normal) : 0;

    /// <summary>How long the flight will last, and the slope that it ends on.</summary>
    /// <param name="turningOver">The downforce turns with the car, and through a flip it pushes down less.</param>
    private static (float Seconds, float Slope) PredictLanding(bool turningOver)
    {
        var place = Vehicle.body.Position + Vector3.Down * (RideHeight - 0.5f);
        var velocity = Vehicle.body.Velocity;
        var downforce = Vehicle.downforce * Time.Step * Maths.Clamp01(Vehicle.SpeedPros) * (turningOver ? FlipDownforceShare : 1);
        var fall = Vector3.Down * Gravity + downforce;
        for (var seconds = 0f; seconds < LongestFlight; seconds += PredictionStep)
        {
            velocity += fall * PredictionStep;
            if (Physics.Raycast(place, velocity, out var hit, velocity.Length() * PredictionStep, Ground))
            {
                return (seconds + hit.Distance / velocity.Length(), Maths.Clamp(SlopeOf(hit.Normal), -40, 40));
            }

            place += velocity * PredictionStep;
        }

        return (0, 0);
    }

    private void TrackPitch()
    {
        var forward = Vehicle.body.Transform.Forward;
        var pitch = MathF.Atan2(forward.Y, forward.Z) * Maths.RadToDeg;
        _pitch = Vehicle.inAir ? _pitch + Maths.DeltaAngle(_pitch, pitch) : pitch;
    }

    private Pedal Fly()
    {
        if (skill == Skill.Daring && !_isFlipping)
        {
            // The turn still to make is short of a whole one by the pitch that the ramp gave.
            var (flight, landing) = PredictLanding(turningOver: true);
            _isFlipping = flight > 2 * MathF.Sqrt(MathF.Max(0, 360 + landing - _pitch) / TurningPower) + FlipAllowance;
        }

        var (_, slope) = PredictLanding(_isFlipping);

        var left = slope + (_isFlipping ? 360 : 0) - _pitch;
        var wanted = Maths.Sign(left) * MathF.Min(MathF.Sqrt(2 * Caution * TurningPower * MathF.Abs(left)), 6 * MathF.Abs(left));
        var rate = -Vector3.Dot(Vehicle.body.AngularVelocity, Vehicle.body.Transform.Right) * Maths.RadToDeg;
        var tolerance = skill == Skill.Newcomer ? 4 * RateTolerance : RateTolerance;
        return wanted > rate + tolerance ? Pedal.Throttle : wanted < rate - tolerance ? Pedal.Brake : Pedal.None;
    }
}
