/*
 * Adds one level of an upgrade straight onto a running vehicle, its wheels and its particle
 * effects, and reports how far that upgrade can go. UpgradeControl compares the vehicle's live
 * value with the recorded maximum before it calls the overload that takes a vehicle, which itself
 * checks no limit. The maximum is worked out from the car's data as start plus levels times
 * increase, while the level counts are plain numbers from zero. One upgrade may change several
 * values, but a single one of them measures its progress.
 */
using ProjectVORN.Data.Car;

namespace ProjectVORN.Data;

/// <summary>An upgrade that raises values of the drive model and the wheels. Each field says what one level adds.</summary>
public sealed class ValueUpgrade : BaseUpgrade
{
    public float TopSpeedIncrease;
    public float EngineTorgueIncrease;
    public float EngineTorgueStartDropIncrease;
    public float GripIncrease;
    public float SuspensionIncrease;
    public float AirControlIncrease;
    public float DownforceIncrease;
    public float TorqueSplitRatioBalanceIncrease;
    public Vector3 CenterOfMassChange;
    public VehicleController.EffectType EffectIncrease;

    /// <summary>
    /// UpgradeControl sends this type to the overload with a vehicle, so its call without one is
    /// only for the other upgrades.
    /// </summary>
    public override void RunUpgradeInitialize() => throw new NotImplementedException("A value upgrade needs a vehicle.");

    public override void RunUpgradeInitialize(VehicleController vehicleController)
    {
        var vehicle = vehicleController;
        if (TopSpeedIncrease > 0)
        {
            // Scaled while maxSpeed still holds the old value, so that the product of the two
            // stays the same. With a speed of 100, an increase of 25 and a drop of 0.5, the factor
            // is 0.8 and the drop 0.4: 50 before and after.
            vehicle.TorgueStartDrop *= vehicle.maxSpeed / (vehicle.maxSpeed + TopSpeedIncrease);
            vehicle.maxSpeed += TopSpeedIncrease;
        }

        vehicle.motorTorgue += EngineTorgueIncrease;
        vehicle.TorgueStartDrop += EngineTorgueStartDropIncrease;
        // A centre that would end at or below the minimum height is refused whole, its sideways
        // and lengthwise shift included.
        if (vehicle.body.CenterOfMass + CenterOfMassChange is var centre && centre.Y > vehicle.MinCOM_Y)
        {
            vehicle.body.CenterOfMass = centre;
        }

        vehicle.airMaxRotate += AirControlIncrease;
        vehicle.airControlForce += AirControlIncrease;
        // The vector's Y goes further below zero with each level, which is why the measuring
        // methods take its absolute value.
        vehicle.downforce += Vector3.Down * DownforceIncrease;
        vehicle.TorqueSplitRatio += Vector2.UnitY * TorqueSplitRatioBalanceIncrease;
        foreach (var wheel in vehicle.NewWheels)
        {
            wheel.fFriction.forceCoefficient += GripIncrease;
            wheel.damperUnitBumpForce += SuspensionIncrease;
            wheel.damperUnitReboundForce += SuspensionIncrease;
        }

        GrowEffect(vehicle);
    }

    public override float FindVehicleDefaultValue(CarData vehicleController) => 0;

    public override float FindUpgradeIncreaseValue() => 1;

    /// <summary>
    /// In the vehicle's own units: a start of 100 with 5 levels of 10 gives 150. An upgrade without
    /// a measured value gives 0.
    /// </summary>
    public override float FindVehicleMaxValue(CarData vehicleController) =>
        Kind(vehicleController.CurrentValues) is var (start, levels, increase, _) ? start + levels * increase : 0;

    /// <summary>
    /// Downforce points down, so its count is shown without the sign. Any other count keeps its sign: a negative one makes an
    /// upgrade that cannot raise the vehicle, and reads as at its maximum instead of as levels still to come.
    /// </summary>
    public override float FindVehicleMaxLevelValue(CarData vehicleController) => Kind(vehicleController.CurrentValues) switch
    {
        { PointsDown: true } downforce => MathF.Abs(downforce.Levels),
        { } kind => kind.Levels,
        null => 0,
    };

    /// <summary>
    /// The order of the cases must match that in Kind, or an upgrade with two increases would have
    /// one value compared with the other's maximum. Wheel 0 speaks for all wheels, since each level
    /// raises them alike.
    /// </summary>
    public float FindVehicleCurrentValue(VehicleController vehicleController) => this switch
    {
        { TopSpeedIncrease: > 0 } => vehicleController.maxSpeed,
        { GripIncrease: > 0 } => vehicleController.NewWheels[0].fFriction.forceCoefficient,
        { SuspensionIncrease: > 0 } => vehicleController.NewWheels[0].damperUnitBumpForce,
        { AirControlIncrease: > 0 } => vehicleController.airControlForce,
        { DownforceIncrease: > 0 } => MathF.Abs(vehicleController.downforce.Y),
        { TorqueSplitRatioBalanceIncrease: > 0 } => vehicleController.TorqueSplitRatio.Y,
        { EngineTorgueIncrease: > 0 } => vehicleController.motorTorgue,
        _ => 0,
    };

    /// <summary>An upgrade is measured by the first value that it raises.</summary>
    private (float Start, float Levels, float Increase, bool PointsDown)? Kind(CarValues car) => this switch
    {
        { TopSpeedIncrease: > 0 } => (car.MaxSpeed, car.TopSpeedMax, TopSpeedIncrease, false),
        { GripIncrease: > 0 } => (car.FrontWheelsForwardForceCoefficient, car.GripMax, GripIncrease, false),
        { SuspensionIncrease: > 0 } => (car.FrontWheelsSuspensionBump, car.SuspensionMax, SuspensionIncrease, false),
        { AirControlIncrease: > 0 } => (car.AirControlForce, car.AirControlMax, AirControlIncrease, false),
        { DownforceIncrease: > 0 } => (MathF.Abs(car.Downforce.Y), car.DownforceMax, DownforceIncrease, true),
        { TorqueSplitRatioBalanceIncrease: > 0 } => (car.TorqueSplitRatio.Y, car.TorqueSplitRatioBalanceMax, TorqueSplitRatioBalanceIncrease, false),
        { EngineTorgueIncrease: > 0 } => (car.MotorTorgue, car.EngineTorgueMax, EngineTorgueIncrease, false),
        _ => null,
    };

    /// <summary>
    /// Sizes grow by a fixed 1 a level, and a vehicle without the particles is left as it is.
    /// </summary>
    private void GrowEffect(VehicleController vehicle)
    {
        if (EffectIncrease == VehicleController.EffectType.Exhaust)
        {
            vehicle.exhausParticles?.StartSize += 1;
        }
        else if (EffectIncrease == VehicleController.EffectType.TireSmoke)
        {
            Array.ForEach(vehicle.OffRoadParticles ?? [], dirt => dirt.Particle.StartSize += 1);
        }
    }
}
