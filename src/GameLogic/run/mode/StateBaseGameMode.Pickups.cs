/*
 * Turns a touched pickup or a discovered figure into its effect on the records, the vehicle and
 * the display. Counters are raised in Result and the new count is handed straight to the display.
 * Whatever opens a view goes through WhenNoSubViewIsOpen, so that a second find waits its turn.
 */
using ProjectVORN.Assets;
using ProjectVORN.Data;
using ProjectVORN.UI;

namespace ProjectVORN;

// What each pickup and each discovery does.
public partial class StateBaseGameMode
{
    private const int UpgradesOffered = 3;

    /// <summary>The kind of pickup that the quest counts, if it counts any.</summary>
    private CollectableType? _questCollectibleType;

    public virtual void OnCollectablePickup(CollectableTriggerEvent e)
    {
        // Without a counted kind the field is null and equals no pickup. The quest's count comes
        // on top of the effect below: a counted coin raises both LevelCollectibles and
        // CoinsCollected.
        if (e.CollectableType == _questCollectibleType)
        {
            HUD.UpdateGoal(++Result.LevelCollectibles);
        }

        SoundEvents.PlayCollectibleFX(e.CollectableType.ToString().ToLowerInvariant());
        switch (e.CollectableType)
        {
            case CollectableType.Fuel:
                Player.FillFuelToMaximum();
                break;
            case CollectableType.Coin:
                Result.CoinsCollected++;
                break;
            case CollectableType.CommonBrick:
                HUD.UpdateCommonBricks(++Result.CommonBrickCollected);
                break;
            case CollectableType.RareBrick:
                HUD.UpdateRareBricks(++Result.RareBrickCollected);
                break;
            case CollectableType.RandomUpgrade:
                WinRandomUpgrade();
                break;
            case CollectableType.Upgrade:
                WhenNoSubViewIsOpen(OpenUpgradePicker);
                break;
            case CollectableType.Heal:
                Heal();
                break;
        }
    }

    public virtual void OnContentUnlockTrigger(ContentUnlockTriggerEvent e)
    {
        if (e.TriggerType == ContentUnlockTriggerType.NPC)
        {
            UnlockManager.ProcessUnlock(e.unlockData, Result);
            Introduce(e.unlockData);
        }
    }

    /// <summary>Opens the popup in which a found figure greets the player.</summary>
    protected void Introduce(ContentUnlockData unlock) => WhenNoSubViewIsOpen(() =>
    {
        // Done inside the queued action, not before it, because the one view may still be showing
        // an earlier figure.
        ContentUnlockView.InitializeNPC(unlock, ContentUnlockViewCallback);
        ShowSubView(ContentUnlockView, slowTime: true);
    });

    /// <summary>
    /// When several rules qualify the last one wins: mission rules for Coin, Fuel and FinishLine
    /// give Fuel. The result is null without a quest, with another type of objective, or when no
    /// rule fits.
    /// </summary>
    private static CollectableType? CountedCollectible(QuestAsset? quest) =>
        quest?.MainObjective.Properties.Type == QuestObjectiveType.Collectible
            ? quest.collectibles.collectibles
                .LastOrDefault(rule => rule.isMissionCollectible && rule.collectibleType != CollectableType.FinishLine)?.collectibleType
            : null;

    private void WinRandomUpgrade()
    {
        List<BaseUpgrade> candidates = [.. Player.CarData.Upgrades];
        if (candidates.Count > 0)
        {
            HUD.UpgradeContainer.ShowRandomUpgrade(Rng.Pick(candidates), candidates, HUD.UpgradeContainer.FlyStudsToVehicle);
        }
    }

    private void OpenUpgradePicker()
    {
        UpgradeView.Initialize(ChooseUpgrades(), Vehicle.Upgrades, Player, VehicleUpgradeViewCallback);
        // Only known once the view is initialized. Without a choice no sub view is recorded as
        // open, so CloseSubView goes on to the next one waiting.
        if (UpgradeView.HasChoice)
        {
            ShowSubView(UpgradeView, slowTime: true);
        }
        else
        {
            UpgradeView.DisableNPC();
        }
    }

    private List<BaseUpgrade> ChooseUpgrades()
    {
        var listed = Player.CarData.Upgrades;
        if (listed.Count <= UpgradesOffered)
        {
            return [.. listed];
        }

        // Only a list longer than three loses the default upgrades, so fewer than three may
        // remain: five upgrades, three of them defaults, leave two to offer.
        var eligible = listed.ExceptBy(UpgradeView.DefaultUpgrades.Select(upgrade => upgrade.Id), upgrade => upgrade.Id).ToList();
        var chosen = new List<BaseUpgrade>();
        while (chosen.Count < UpgradesOffered && eligible.Count > 0)
        {
            chosen.Add(Rng.Pick(eligible));
            // Taking the pick out keeps it from being offered twice and lets the loop end when the
            // choices run out.
            eligible.Remove(chosen[^1]);
        }

        return chosen;
    }

    private void Heal()
    {
        // Looked up in the whole catalog, so the car's own list need not contain it.
        if (MasterCatalog.AllUpgrades.UpgradeList.Find(upgrade => upgrade.Id == UpgradeContainer.HealId) is { } heal)
        {
            Vehicle.UpgradeCar(heal);
        }
        else
        {
            Log.Info("Couldn't find heal");
        }
    }
}
