using ProjectVORN.Data.Car;

namespace ProjectVORN.Data;

/// <summary>An upgrade to the run instead of the vehicle: thrift, health or fuel. The game mode applies it.</summary>
public sealed class ActiveRunUpgrade : BaseUpgrade
{
    private const float ThriftLevels = 10;
    private const float FullTank = 100;

    /// <summary>The share by which the burn rate falls.</summary>
    public float FuelConsumption;

    public float HitPoints;
    public float Fuel;

    public override void RunUpgradeInitialize()
    {
    }

    public override void RunUpgradeInitialize(VehicleController vehicleController)
    {
    }

    public override float FindVehicleDefaultValue(CarData vehicleController) =>
        FuelConsumption > 0 ? 0 : FindVehicleMaxValue(vehicleController);

    public override float FindVehicleMaxValue(CarData vehicleController) =>
        FuelConsumption > 0 ? ThriftLevels : HitPoints > 0 ? vehicleController.CurrentValues.MaxHitPoints : Fuel > 0 ? FullTank : 0;

    public override float FindVehicleMaxLevelValue(CarData vehicleController) => FindVehicleMaxValue(vehicleController);

    public override float FindUpgradeIncreaseValue() => FuelConsumption > 0 ? 1 : HitPoints > 0 ? HitPoints : MathF.Max(0, Fuel);
}
