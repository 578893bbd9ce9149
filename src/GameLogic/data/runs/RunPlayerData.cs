using ProjectVORN;
using ProjectVORN.Data.Car;

/// <summary>The player's vehicle in the current run, with its fuel and health.</summary>
public class RunPlayerData
{
    public CarData CarData = null!;
    public float CurrentFuel;
    public float MaxFuel;
    public float Health;
    public float MaxHealth;

    public RunPlayerData()
    {
    }

    /// <summary>Takes hold of the vehicle's components and readies its triggers; fuel and health are left to the caller.</summary>
    public RunPlayerData(SceneObject vehicle, CarData paramCarData)
    {
        VehicleController = vehicle.Require<VehicleController>();
        VehicleInstance = VehicleController.body.Object;
        TriggerController = vehicle.Require<PlayerTriggerController>();
        Controls = vehicle.Require<PlayerVehicleController>();
        TriggerController.Initialize();
        CarData = paramCarData;
    }

    /// <summary>The object that carries the vehicle's physics body.</summary>
    public SceneObject VehicleInstance { get; set; } = null!;

    public VehicleController VehicleController { get; set; } = null!;
    public PlayerTriggerController TriggerController { get; set; } = null!;
    public PlayerVehicleController Controls { get; set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float CurrentFuelPercentage => Share(CurrentFuel, MaxFuel);

    /// <summary>From 0 to 1.</summary>
    public float CurrentHealthPercentage => Share(Health, MaxHealth);

    public void FillFuelToMaximum() => CurrentFuel = MaxFuel;

    private static float Share(float value, float maximum) => maximum == 0 ? 0 : Math.Clamp(value / maximum, 0, 1);
}
