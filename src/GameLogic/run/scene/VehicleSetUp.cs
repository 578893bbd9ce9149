using ProjectVORN.Data.Car;

namespace ProjectVORN;

/// <summary>Turns a scene's bare vehicle rig into a particular car, full of fuel and ready to drive.</summary>
public static class VehicleSetUp
{
    /// <summary>Also sets the tuning's burn rate to the car's.</summary>
    public static RunPlayerData NewPlayer(SceneObject rig, CarData car, GameConfigVaribables tuning)
    {
        tuning.FuelBurnRate = car.CurrentValues.FuelConsumption;
        return new RunPlayerData(rig, car)
        {
            CurrentFuel = tuning.StartingFuel,
            MaxFuel = tuning.StartingFuel,
            Health = tuning.StartingHealth,
            MaxHealth = car.CurrentValues.MaxHitPoints,
        };
    }

    public static void Build(VehicleController vehicle, CarData car)
    {
        vehicle.TuningComponent.MyStart(car);
        vehicle.VisualController.InitializeVisualAndColliders(car);
        vehicle.SoundController.Initialize(car.Sound);
        vehicle.MyStart();
    }
}
