using ProjectVORN.Data.Car;
using Surface = WheelController.FrictionPreset;

namespace Vorn.Content;

/// <summary>A car's handling in plain units. The defaults are the starter car's: <c>new Handling { TopSpeed = 34 }.ToValues()</c>.</summary>
public sealed record Handling
{
    private const float Gravity = 9.81f;

    /// <summary>The damper curve's slope: its factor for each unit a second of spring speed.</summary>
    private const float DamperGain = 4;

    /// <summary>The sideways speed that each wheel takes away in a second.</summary>
    private const float SideGrip = 12;

    /// <summary>On true ice a car could not pull away on the gentlest slope.</summary>
    private const float IceGrip = 3;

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
    public float FuelUse { get; init; } = 2.5f;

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

    public CarValues ToValues()
    {
        var values = new CarValues
        {
            CarMass = Mass,
            COM = CenterOfMass,
            AirControlForce = AirControl / Time.Step,
            Downforce = Vector3.Down * Downforce / Time.Step,
            FuelConsumption = FuelUse,
            MaxHitPoints = HitPoints,
        };
        SetDrive(values);
        SetWheels(values);
        SetSuspension(values);
        values.TopSpeedMax = values.EngineTorgueMax = values.GripMax = values.SuspensionMax = UpgradeLevels;
        values.AirControlMax = values.DownforceMax = values.TorqueSplitRatioBalanceMax = UpgradeLevels;
        return values;
    }

    /// <summary>The torque setting at which one wheel alone would give the car this acceleration.</summary>
    private float TorqueFor(float acceleration) => acceleration * Mass * WheelRadius / Grip / Time.Step;

    private void SetDrive(CarValues values)
    {
        values.MaxSpeed = TopSpeed;
        values.MotorTorgue = TorqueFor(Acceleration) / 2;
        values.MotorTorgueCurve = Curve.Linear((0, 1), (0.4f, 0.95f), (0.75f, 0.45f), (0.9f, 0.28f), (1, 0));
        values.TorqueSplitRatio = new Vector2(RearDrive, 1 - RearDrive);
        values.BrakeForce = TorqueFor(Braking) / 4;

        // The revs are the sum over four wheels. The countdown's dial fills in a little under two seconds.
        values.MaxRPM = 4 * TopSpeed / WheelRadius * 60 / MathF.Tau;
        values.StartRevSpeed = 0.55f * values.MaxRPM;
    }

    private void SetWheels(CarValues values)
    {
        var (side, end) = (Track / 2, Wheelbase / 2);
        (values.FrontFR, values.FrontFL) = (new(side, 0, end), new(-side, 0, end));
        (values.FrontRR, values.FrontRL) = (new(side, 0, -end), new(-side, 0, -end));
        (values.WheelRadius, values.WheelWidth) = (WheelRadius, WheelWidth);
        values.FrontWheelsForwardForceCoefficient = values.RearWheelsForwardForceCoefficient = Grip;
        values.FrictionPresets =
        [
            Surface.TarmacDry.ForCar(SideGrip),
            Surface.TarmacWet.ForCar(SideGrip),
            Surface.Gravel.ForCar(SideGrip, OffRoadGrip),
            Surface.Grass.ForCar(SideGrip, OffRoadGrip),
            Surface.Sand.ForCar(SideGrip, OffRoadGrip),
            Surface.Snow.ForCar(SideGrip, OffRoadGrip),
            Surface.Ice.ForCar(SideGrip, IceGrip * OffRoadGrip),
            Surface.Generic.ForCar(SideGrip),
            Surface.Wood.ForCar(SideGrip),
        ];
    }

    /// <summary>Each axle is sized to the weight on it, so that the car stands level.</summary>
    private void SetSuspension(CarValues values)
    {
        var rearShare = 0.5f - CenterOfMass.Z / Wheelbase;
        values.AllWheelsSuspensionLenght = SpringLength;
        values.FrontWheelsSuspensionCurve = values.RearWheelsSuspensionCurve = WheelController.GenerateDefaultSpringCurve();
        (values.FrontWheelsSuspensionSpringForce, values.FrontWheelsSuspensionBump) = Strut(1 - rearShare);
        (values.RearWheelsSuspensionSpringForce, values.RearWheelsSuspensionBump) = Strut(rearShare);
        values.FrontWheelsSuspensionRebound = values.FrontWheelsSuspensionBump;
        values.RearWheelsSuspensionRebound = values.RearWheelsSuspensionBump;
    }

    private (float Spring, float Damper) Strut(float axleShare)
    {
        var carried = Mass * axleShare / 2;
        var fullForce = carried * Gravity / Sag;
        var criticalDamping = 2 * MathF.Sqrt(fullForce / SpringLength * carried);
        return (fullForce / Time.Step, Damping * criticalDamping / DamperGain / Time.Step);
    }
}
