/*
 * Makes the upgrades, each created when first read and then kept, so that all cars share the same
 * objects. Every one passes through Named, which fills in its identity and texts; those that raise
 * a driving value go through Value first, which also picks a visual effect. CarDesign copies the
 * Tuning list into a car's data and sets WheelieFuel beside it, while Repair stands apart from
 * both.
 */
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>Everything that can make a car better during a run.</summary>
public static class Upgrades
{
    /// <summary>What every car can be offered, a level at a time.</summary>
    public static IReadOnlyList<BaseUpgrade> Tuning => field ??=
    [
        Value(new() { TopSpeedIncrease = UpgradeSteps.TopSpeed }, "TopSpeed", "Top speed", "Go even faster.", Icons.TopSpeed),
        Value(new() { EngineTorgueIncrease = UpgradeSteps.EngineTorque }, "Engine", "Engine", "More pull up the hills.", Icons.Engine),
        Value(new() { GripIncrease = UpgradeSteps.Grip }, "Grip", "Grip", "Tyres that bite.", Icons.Grip),
        Value(new() { SuspensionIncrease = UpgradeSteps.Suspension }, "Suspension", "Springs", "Softer landings.", Icons.Suspension),
        Value(new() { AirControlIncrease = UpgradeSteps.AirControl }, "AirControl", "Air control", "Quicker flips.", Icons.AirControl),
        Value(new() { DownforceIncrease = UpgradeSteps.Downforce }, "Downforce", "Downforce", "Hug the road.", Icons.Downforce),
        Value(new() { TorqueSplitRatioBalanceIncrease = UpgradeSteps.TorqueSplit }, "Balance", "4x4", "All wheels pull.", Icons.Balance),
        Named(new ActiveRunUpgrade { FuelConsumption = 0.04f }, "FuelEconomy", "Economy", "Burn less fuel.", Icons.FuelEconomy),
    ];

    /// <summary>
    /// Healing also reaches the outer parts through the links that CarDesign sets up: at 2.5 for
    /// each point, 40 points are worth 100 to a part.
    /// </summary>
    public static BaseUpgrade Repair => field ??=
        Named(new ActiveRunUpgrade { HitPoints = 40 }, "HitPoints", "Repair", "Get your bricks back.", Icons.Repair);

    /// <summary>The reward for each half second of a wheelie: a little less fuel than is burnt meanwhile.</summary>
    public static BaseUpgrade WheelieFuel => field ??=
        Named(new ActiveRunUpgrade { Fuel = 0.93f }, "Fuel", "Fuel", "A drop for every wheelie.", Icons.Fuel);

    private static BaseUpgrade Value(ValueUpgrade upgrade, string kind, string name, string description, Sprite logo)
    {
        // The first match wins, so an upgrade that raised both torque and grip would show only the
        // exhaust. An increase of zero counts as none.
        upgrade.EffectIncrease = upgrade switch
        {
            { EngineTorgueIncrease: > 0 } => VehicleController.EffectType.Exhaust,
            { GripIncrease: > 0 } => VehicleController.EffectType.TireSmoke,
            _ => VehicleController.EffectType.None,
        };
        return Named(upgrade, kind, name, description, logo);
    }

    private static BaseUpgrade Named(BaseUpgrade upgrade, string kind, string name, string description, Sprite logo)
    {
        // The identity comes from the kind and not from the name on show: "Springs" is
        // SuspensionUpgrade. Names can change freely, but two upgrades of one kind would share an
        // Id.
        upgrade.Id = upgrade.AssetName = kind + "Upgrade";
        upgrade.Name = name;
        upgrade.Description = description;
        upgrade.Logo = logo;
        return upgrade;
    }
}
