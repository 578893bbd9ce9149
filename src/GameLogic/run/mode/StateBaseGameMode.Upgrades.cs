/*
 * Applies what an upgrade changes in the run's own values and answers finished stunts. Subscribe
 * ties four of these methods to the vehicle's upgrade event, so one upgrade passes through
 * healing, burn rate, fuel and the count of levels in turn. Each takes only its own share and
 * ignores what does not concern it.
 */
using ProjectVORN.Data;

namespace ProjectVORN;

// The run's share of an upgrade (health, fuel, the count of levels), and the rewards of stunts.
public partial class StateBaseGameMode
{
    public virtual void OnVehicleHeal(BaseUpgrade paramUpgrade)
    {
        if (paramUpgrade is ActiveRunUpgrade { HitPoints: > 0 } heal)
        {
            Vehicle.ChassisComponent.HealVehicle(heal.HitPoints);
            ReadHealth();
        }
    }

    public virtual void OnUpgradeVehicleFuelConsumption(BaseUpgrade paramUpgrade)
    {
        if (paramUpgrade is ActiveRunUpgrade upgrade)
        {
            // The reduction is a share of the present rate, so repeated upgrades compound: at 0.1
            // each, a rate of 2 falls to 1.8 and then to 1.62.
            _runData.RunConfig.FuelBurnRate -= upgrade.FuelConsumption * _runData.RunConfig.FuelBurnRate;
        }
    }

    public virtual void OnUpgradeVehicleFuel(BaseUpgrade paramUpgrade)
    {
        if (paramUpgrade is ActiveRunUpgrade upgrade)
        {
            Player.CurrentFuel += upgrade.Fuel;
        }
    }

    public virtual void OnUpgradeUpdateHUD(List<UpgradeStat> paramUpgrade) => HUD.UpdateHealth(Player.CurrentHealthPercentage);

    public virtual void AddUpgrade(BaseUpgrade paramUpgrade)
    {
        // Upgrades are matched by id: the same one taken three times is a single entry with a
        // Count of 3, and its MaxValue is found only the first time.
        if (Vehicle.Upgrades.Find(stat => stat.Upgrade.Id == paramUpgrade.Id) is { } known)
        {
            known.Count++;
        }
        else
        {
            Vehicle.Upgrades.Add(new UpgradeStat
            {
                Upgrade = paramUpgrade,
                Count = 1,
                MaxValue = paramUpgrade.FindVehicleMaxValue(Player.CarData),
            });
        }

        OnUpgradeUpdateHUD(Vehicle.Upgrades);
        HUD.UpdateHealth(Player.CurrentHealthPercentage);
    }

    public virtual void UpdateStuntRewards(int paramReward, StuntTracker.StuntType paramType)
    {
        // A flip sets the gadget off only when the reward is exactly 1, while a wheelie upgrades
        // the vehicle at any reward.
        if (paramType is StuntTracker.StuntType.BackFlip or StuntTracker.StuntType.FrontFlip
            && paramReward == 1 && BackFlipGadget is not null)
        {
            StartRoutine(BackFlipGadget.RunGadgetFunctionalityWhenHitGround(Vehicle, HUD.ShowFlipBoost, HUD.HideFlipBoost));
        }
        else if (paramType == StuntTracker.StuntType.Wheelie && WheelieUpgrade is not null)
        {
            Vehicle.UpgradeCar(WheelieUpgrade);
        }
    }
}
