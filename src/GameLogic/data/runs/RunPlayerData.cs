using ProjectVORN.Data.Car;

/// <summary>The player's vehicle in the current run, with its fuel and health.</summary>
public class RunPlayerData
{
    public CarData CarData = null!;
    public float CurrentFuel;
    public float MaxFuel;
    public float Health;
    public float MaxHealth;

    /// <summary>The object that carries the vehicle's physics body.</summary>
    public SceneObject VehicleInstance { get; set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float CurrentFuelPercentage => Share(CurrentFuel, MaxFuel);

    /// <summary>From 0 to 1.</summary>
    public float CurrentHealthPercentage => Share(Health, MaxHealth);

    public void FillFuelToMaximum() => CurrentFuel = MaxFuel;

    private static float Share(float value, float maximum) => maximum == 0 ? 0 : Math.Clamp(value / maximum, 0, 1);
}
