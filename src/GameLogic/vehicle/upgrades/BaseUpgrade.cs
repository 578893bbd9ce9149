using ProjectVORN.Data.Car;

namespace ProjectVORN.Data;

/// <summary>Something picked up during a run that makes the vehicle better until the run ends.</summary>
public abstract class BaseUpgrade : ScriptableAsset
{
    public Sprite? Logo;

    public abstract float FindVehicleDefaultValue(CarData vehicleController);

    public abstract float FindVehicleMaxValue(CarData vehicleController);
}
