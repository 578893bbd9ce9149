/*
 * Copies one car's values onto the shared vehicle: the drive settings and body, the start revs,
 * the wheels, and the list of upgrades with their ranges. MyStart finds the controller and hands
 * over to InitValues, which tunes the drive, publishes the friction presets, tunes the wheels and
 * then fills in the upgrades. The controller's body, StartRevControl and NewWheels must be in
 * place before that, because the values are written straight through them. The friction presets go
 * into a static list, so they are shared by all wheels and replaced by the next car that is tuned.
 */
using ProjectVORN.Data;
using ProjectVORN.Data.Car;

/// <summary>Gives the shared vehicle one car's handling at the start of a run.</summary>
public sealed class VehicleTuning : Component
{
    public VehicleController Controller = null!;

    public delegate void onCarValueChanged(CarValues paramValues);

    private static onCarValueChanged? _onCarValueChanged;

    /// <summary>
    /// Static handlers outlive the components that added them, so the list is dropped when the host
    /// stops. The static constructor runs once, so this hook is added once.
    /// </summary>
    static VehicleTuning() => Host.Stopped += () => _onCarValueChanged = null;

    /// <summary>Keeps its listeners until the game stops. A car's values do not change while it runs, so nothing raises it.</summary>
    public static event onCarValueChanged? OnCarValueChanged
    {
        add => _onCarValueChanged += value;
        remove => _onCarValueChanged -= value;
    }

    public static void CarValueChange(CarValues paramValues) { }

    public void MyStart(CarData paramData)
    {
        // A controller that was assigned beforehand is kept; otherwise it is looked up through
        // Require.
        Controller = Controller.OrNone() ?? Require<VehicleController>();
        InitValues(paramData);
    }

    public void InitValues(CarData paramData)
    {
        var values = paramData.CurrentValues;
        TuneDrive(values);
        // The spread copies the presets into a collection of its own, so adding to or removing
        // from that list leaves the car's data as it was.
        WheelController.FrictionPreset.FrictionPresetList = [.. values.FrictionPresets];
        foreach (var wheel in Controller.NewWheels)
        {
            TuneWheel(wheel, values);
        }

        CopyUpgradeScales(values);
        // The collection expression runs the query at once, so the default and maximum values are
        // worked out now and not when the list is read. A second call replaces the list instead of
        // adding to it.
        Controller.Upgrades =
        [
            .. paramData.Upgrades.Select(upgrade => new UpgradeStat
            {
                Upgrade = upgrade,
                DefaultValue = upgrade.FindVehicleDefaultValue(paramData),
                MaxValue = upgrade.FindVehicleMaxValue(paramData),
            }),
        ];
    }

    private static void TuneWheel(WheelController wheel, CarValues values)
    {
        wheel.springLength = values.AllWheelsSuspensionLenght;
        wheel.SteeringForce = values.SteeringDownForce;
        wheel.tireRadius = values.WheelRadius;
        wheel.tireWidth = values.WheelWidth;
        // The first preset is the one a wheel starts on, so a car needs at least one; an empty
        // collection would fail here.
        wheel.SetActiveFrictionPreset(values.FrictionPresets[0]);

        // A wheel that is not at the rear takes the front values.
        var isRear = wheel.wheelPlace == WheelPlace.Rear;
        wheel.damperUnitBumpForce = isRear ? values.RearWheelsSuspensionBump : values.FrontWheelsSuspensionBump;
        wheel.damperUnitReboundForce = isRear ? values.RearWheelsSuspensionRebound : values.FrontWheelsSuspensionRebound;
        wheel.springMaximumForce = isRear ? values.RearWheelsSuspensionSpringForce : values.FrontWheelsSuspensionSpringForce;
        wheel.springCurve = isRear ? values.RearWheelsSuspensionCurve : values.FrontWheelsSuspensionCurve;
        wheel.fFriction.forceCoefficient = isRear ? values.RearWheelsForwardForceCoefficient : values.FrontWheelsForwardForceCoefficient;
        wheel.fFriction.slipCoefficient = isRear ? values.RearWheelsForwardSlipCoefficient : values.FrontWheelsForwardSlipCoefficient;
        // The mount point depends on axle and side, and a side other than Right counts as left.
        // The rear mounts carry the Front prefix too: a right rear wheel takes FrontRR.
        wheel.Transform.LocalPosition = (isRear, wheel.vehicleSide) switch
        {
            (false, WheelController.Side.Right) => values.FrontFR,
            (false, _) => values.FrontFL,
            (true, WheelController.Side.Right) => values.FrontRR,
            (true, _) => values.FrontRL,
        };
    }

    private void TuneDrive(CarValues values)
    {
        Controller.body.Mass = values.CarMass;
        // The start boost saves this centre of mass and puts it back when it ends, so a car tuned
        // during a boost would get the old one back.
        Controller.body.CenterOfMass = values.COM;
        Controller.motorTorgue = values.MotorTorgue;
        Controller.StartRevControl.StartRevSpeed = values.StartRevSpeed;
        // Despite its name this is used as a speed: the torque curve is read from here up to
        // MaxSpeed. With 8 and a top speed of 28, a speed of 18 reads the curve at 10 / 20 = 0.5.
        Controller.TorgueStartDrop = values.MotorTorgueStartMax;
        // The exhaust threshold, the idle revs and the best start boost are shares of this, so
        // they move with it. At 9000 the best boost lies between 4500 and 7200.
        Controller.maxRpm = values.MaxRPM;
        Controller.BrakeForce = values.BrakeForce;
        Controller.EngineTorgueCurve = values.MotorTorgueCurve;
        Controller.airControlForce = values.AirControlForce;
        Controller.downforce = values.Downforce;
        Controller.TorqueSplitRatio = values.TorqueSplitRatio;
        // EngineTorque divides by the gap between this and TorgueStartDrop, so it has to be the
        // larger of the two.
        Controller.maxSpeed = values.MaxSpeed;
    }

    private void CopyUpgradeScales(CarValues values)
    {
        Controller.TopSpeedMax = values.TopSpeedMax;
        Controller.EngineTorgueMax = values.EngineTorgueMax;
        Controller.GripMax = values.GripMax;
        Controller.SuspensionMax = values.SuspensionMax;
        Controller.AirControlMax = values.AirControlMax;
        Controller.DownforceMax = values.DownforceMax;
        Controller.TorqueSplitRatioBalanceMax = values.TorqueSplitRatioBalanceMax;
    }
}
