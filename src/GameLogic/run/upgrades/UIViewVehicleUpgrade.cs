/*
 * Builds one button entry for each offered upgrade and applies the one that the player clicks.
 * Initialize has to run first: it stores the callback and the vehicle, and fills Upgrades and
 * Items in the same order, so that one index finds both an upgrade and its entry. A click upgrades
 * the vehicle, reports the choice, pops up a card on the head-up display and redraws the strip of
 * the clicked entry.
 */
using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>The upgrade picker: the mechanic offers a few upgrades and the player takes one.</summary>
public sealed class UIViewVehicleUpgrade : UIViewBase
{
    private const int LevelsPerPick = 3;
    private const float HealOfferedUpTo = 0.7f;
    private const float MechanicLingerSeconds = 0.5f;

    public Template<UIUpgradeSelectionItem> UpgradeSelectionPrefab = null!;
    public Transform SelectionContainer = null!;
    public List<BaseUpgrade> DefaultUpgrades = [];
    public VehicleController Vehicle = null!;
    public List<BaseUpgrade> Upgrades = [];
    public Transform _npcCameraSpawnpoint = null!;
    public Transform _npcCamera = null!;
    public Template _mechanicNPC = null!;
    public List<UIUpgradeSelectionItem> Items = [];
    public UIViewHUD HUD = null!;

    private Action? _onUpgradeSelected;
    private SceneObject? _spawnedMechanic;

    /// <summary>False when all that is offered is at its maximum, so that the picker could never be left.</summary>
    public bool HasChoice => Items.Exists(item => item.ButtonComponent.Interactable);

    public void Initialize(
        List<BaseUpgrade> paramUpgrades, List<UpgradeStat> upgradeStats, RunPlayerData paramRunPlayer, Action? onUpgradeSelected)
    {
        _onUpgradeSelected = onUpgradeSelected;
        Vehicle = paramRunPlayer.VehicleController;
        SelectionContainer.DestroyChildren();
        // The limit is inclusive: at 0.7 the heal is offered, at 0.71 it is left out. Only
        // DefaultUpgrades is filtered; a heal among paramUpgrades would stay.
        var needsHealing = paramRunPlayer.CurrentHealthPercentage <= HealOfferedUpTo;
        Upgrades = [.. DefaultUpgrades.Where(upgrade => needsHealing || upgrade.Id != UpgradeContainer.HealId), .. paramUpgrades];
        Items = [.. Upgrades.Select((upgrade, index) => AddEntry(upgrade, index, upgradeStats, paramRunPlayer))];

        // The mechanic leaves a while after a pick, on game time; a toolbox met soon after would otherwise have that
        // pending hide take the mechanic out of the picker as it opens.
        CancelCalls(DisableNPC);
        _spawnedMechanic ??= FigureView.Spawn(_mechanicNPC, _npcCameraSpawnpoint, _npcCamera, Transform);
        _spawnedMechanic.SetActive(true);
    }

    public void OnUpgradeButtonClick(int paramIndex)
    {
        var upgrade = Upgrades[paramIndex];
        var heals = upgrade.Id == UpgradeContainer.HealId;
        // A heal is applied with a count of 1, any other upgrade with 3.
        Vehicle.UpgradeCar(upgrade, heals ? 1 : LevelsPerPick);
        _onUpgradeSelected?.Invoke();
        OnOkPressed();
        HUD.UpgradeContainer.ShowUpgrade(upgrade, HUD.UpgradeContainer.FlyStudsToVehicle);
        CallAfter(MechanicLingerSeconds, DisableNPC);

        var strip = Items[paramIndex].UpgradeContainer;
        if (heals)
        {
            // AddEntry left the current health in the bar's DefaultValue, so adding the hit points
            // slides the bar on from there: 40 of 100 with a heal of 25 moves the fill from 0.4 to
            // 0.65.
            strip.DecreasingValue(((ActiveRunUpgrade)upgrade).HitPoints, upgrade.Id);
        }
        else
        {
            // Needs the vehicle's stat as it is after UpgradeCar; First throws when there is none
            // for this upgrade.
            strip.UpdateItem(Vehicle.Upgrades.First(stat => stat.Upgrade.Id == upgrade.Id));
        }
    }

    public void DisableNPC() => _spawnedMechanic?.SetActive(false);

    private UIUpgradeSelectionItem AddEntry(BaseUpgrade upgrade, int index, List<UpgradeStat> stats, RunPlayerData player)
    {
        var entry = UpgradeSelectionPrefab.Instantiate(SelectionContainer);
        entry.Logo.Sprite = upgrade.Logo;
        entry.Text.Text = upgrade.Name;
        // The strip looks its bars up by UpgradeId, so the ids must be set before Initialize. The
        // button is handed over so that the strip can disable it once the upgrade is at its
        // maximum.
        foreach (var bar in entry.UpgradeContainer.Items)
        {
            bar.UpgradeId = upgrade.Id;
            bar.UpgradeButton = entry.ButtonComponent;
        }

        entry.UpgradeContainer.Initialize(MasterCatalog.AllUpgrades.UpgradeList, player.CarData, stats);
        if (upgrade.Id == UpgradeContainer.HealId)
        {
            // Must follow Initialize, which sets the MaxValue and IncreaseValue used here and
            // writes a level header that this replaces with the health.
            entry.UpgradeContainer.DecreaseValue(player.Health, upgrade.Id);
        }

        entry.ButtonComponent.Clicked += () => OnUpgradeButtonClick(index);
        return entry;
    }
}
