using ProjectVORN.Data;

/// <summary>Applies the upgrades that are raised on a vehicle, one level each time, up to their maximum.</summary>
public sealed class UpgradeControl : Component
{
    /// <summary>Sums of floats may fall a hair short of the maximum that they have reached.</summary>
    private const float Tolerance = 1e-5f;

    public required VehicleController Vehicle;

    public void InitializeUpgrade(BaseUpgrade? paramUpgrade)
    {
        if (paramUpgrade is not ValueUpgrade upgrade)
        {
            paramUpgrade?.RunUpgradeInitialize();
            return;
        }

        // An upgrade that the car does not list gets its record only after this first level.
        var stat = Vehicle.Upgrades.Find(known => known.Upgrade.Id == upgrade.Id);
        if (stat is null || upgrade.FindVehicleCurrentValue(Vehicle) < stat.MaxValue * (1 - Tolerance))
        {
            upgrade.RunUpgradeInitialize(Vehicle);
        }
    }

    protected override void OnEnabled() => Vehicle.OnVehicleUpgrade += InitializeUpgrade;

    protected override void OnDisabled() => Vehicle.OnVehicleUpgrade -= InitializeUpgrade;
}
