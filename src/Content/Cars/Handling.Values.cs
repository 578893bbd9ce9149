using ProjectVORN.Data.Car;
using Surface = WheelController.FrictionPreset;

namespace Vorn.Content;

// From plain units to the settings of the drive model.
public sealed partial record Handling
{
    /// <summary>The damper curve's slope: its factor for each unit a second of spring speed.</summary>
    private const float DamperGain = 4;

    /// <summary>The sideways speed that each wheel takes away in a second.</summary>
    private const float SideGrip = 12;

    /// <summary>On true ice a car could not pull away on the gentlest slope.</summary>
    private const float IceGrip = 3;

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
