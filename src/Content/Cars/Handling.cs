namespace Vorn.Content;

/// <summary>
/// A car's handling in plain units. The defaults are the starter car's: <c>new Handling { TopSpeed = 34 }.ToValues()</c>.
/// </summary>
public sealed partial record Handling
{
    private const float Gravity = 9.81f;

    private const float FurthestOffCenter = 0.2f;

    /// <summary>Matters only against gadgets and obstacles: motor, springs and brakes are sized to it.</summary>
    public float Mass { get; init; } = 1000;

    /// <summary>Where the motor gives out. Drag keeps the car a little below it.</summary>
    public float TopSpeed { get; init; } = 30;

    /// <summary>Units a second, each second, from a standstill.</summary>
    public float Acceleration { get; init; } = 16;

    public float Braking { get; init; } = 19;

    /// <summary>The rear axle's share of the drive.</summary>
    public float RearDrive { get; init; } = 0.8f;

    /// <summary>Also multiplies the drive, which <see cref="ToValues"/> makes up for.</summary>
    public float Grip { get; init; } = 1.5f;

    /// <summary>Scales the grip on everything but tarmac and wood.</summary>
    public float OffRoadGrip { get; init; } = 1;

    /// <summary>Of the centre of mass above the spring tops. The garage rates a low one as good handling.</summary>
    public float CenterHeight { get; init; } = 0.3f;

    /// <summary>At 1 full drive just unloads the front wheels. At 1.07 a good start is a wheelie; at 1.2 every start is.</summary>
    public float NoseLift { get; init; } = 1.07f;

    public float Wheelbase { get; init; } = 4;
    public float Track { get; init; } = 3;
    public float WheelRadius { get; init; } = 0.85f;
    public float WheelWidth { get; init; } = 0.6f;
    public float SpringLength { get; init; } = 0.7f;

    /// <summary>The share of the springs' length that the car's own weight takes up. More is softer.</summary>
    public float Sag { get; init; } = 0.27f;

    /// <summary>1 stops a bounce dead; less lets the car rock.</summary>
    public float Damping { get; init; } = 0.55f;

    /// <summary>Radians a second, each second, that a pedal pitches the car in the air.</summary>
    public float AirControl { get; init; } = 7.5f;

    /// <summary>Added to gravity at top speed.</summary>
    public float Downforce { get; init; } = 6;

    /// <summary>Of a tank of 100, in a second.</summary>
    public float FuelUse { get; init; } = 3.33f;

    public float HitPoints { get; init; } = 100;

    /// <summary>How many levels of each upgrade the car takes.</summary>
    public int UpgradeLevels { get; init; } = 5;

    /// <summary>How high the spring tops, and with them the vehicle's origin, stand above level ground.</summary>
    public float RideHeight => WheelRadius + SpringLength * (1 - Sag);

    /// <summary>How far from the middle a bumper may be solid without digging into the foot of a steep hill.</summary>
    public float Reach => Wheelbase / 2 + WheelRadius + 0.4f;

    /// <summary>As far ahead of the rear axle as <see cref="NoseLift"/> needs, but never near either axle.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            var tractionArm = CenterHeight + RideHeight - WheelRadius / 2;
            var weightArm = tractionArm * Acceleration * RearDrive / (Gravity * NoseLift);
            var furthest = FurthestOffCenter * Wheelbase;
            return new Vector3(0, CenterHeight, Maths.Clamp(weightArm - Wheelbase / 2, -furthest, furthest));
        }
    }
}
