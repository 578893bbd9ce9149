using ProjectVORN.Data.Car;

namespace ProjectVORN.Data;

/// <summary>Something picked up during a run that makes the vehicle better until the run ends.</summary>
public abstract class BaseUpgrade : ScriptableAsset
{
    public Sprite? Logo;

    public abstract void RunUpgradeInitialize();

    /// <summary>Applies one level.</summary>
    public abstract void RunUpgradeInitialize(VehicleController vehicleController);

    /// <summary>The level that it starts at.</summary>
    public abstract float FindVehicleDefaultValue(CarData vehicleController);

    /// <summary>The vehicle's value, or the level, at which it stops.</summary>
    public abstract float FindVehicleMaxValue(CarData vehicleController);

    /// <summary>The number of levels shown as its maximum.</summary>
    public abstract float FindVehicleMaxLevelValue(CarData vehicleController);

    /// <summary>What one pickup adds.</summary>
    public abstract float FindUpgradeIncreaseValue();
}
