/// <summary>The tuning that all runs share; what a run writes here lasts until the game ends and is never saved.</summary>
public class GameConfigVaribables : DataAsset
{
    /// <summary>Fuel at the start of a run, which is also the size of the tank.</summary>
    public float StartingFuel;

    /// <summary>Fuel used per second; every run sets it from its car.</summary>
    public float FuelBurnRate;

    /// <summary>Not read: a can always fills the tank.</summary>
    public float FuelPickupGain;

    public float StartingHealth;

    /// <summary>No fuel is burnt and nothing does harm.</summary>
    public bool GodMode;
}
