using ProjectVORN.Data;
using ProjectVORN.Data.Car;

namespace ProjectVORN.UI;

/// <summary>The upgrade strip: level bars in an entry of the picker, pop-up cards in the head-up display.</summary>
public sealed partial class UpgradeContainer : Component
{
    /// <summary>The upgrade that heals instead of adding a level.</summary>
    public const string HealId = "HitPointsUpgrade";

    public List<HUDUpgradeItem> Items = [];
    public List<BaseUpgrade> DebugUpgrades = [];
    public Transform? DebugUpgradeContainer;
    public Toggle? GodModeToggle;
    public Template? HudUpgradeItemPrefab;
    public float FillAnimationLenght = 0.1f;

    public void Initialize(List<BaseUpgrade> paramUpgrades, CarData paramCar, List<UpgradeStat>? paramUpgradeStats)
    {
        foreach (var upgrade in paramUpgrades)
        {
            if (BarOf(upgrade.Id) is not { } bar)
            {
                continue;
            }

            bar.MaxValue = upgrade.FindVehicleMaxLevelValue(paramCar);
            bar.DefaultValue = upgrade.FindVehicleDefaultValue(paramCar);
            bar.IncreaseValue = upgrade.FindUpgradeIncreaseValue();
            bar.Header?.Text = FormattableString.Invariant($"LVL: {bar.DefaultValue} -> {bar.DefaultValue + 1} / {bar.MaxValue}");
            bar.DefaultValueBar.FillAmount = Ratio(bar.DefaultValue, bar.MaxValue);
            bar.UpgradeValueBar.FillAmount = 0;
            bar.DebugAddButton?.Object.SetActive(false);
        }

        UpdateItems(paramUpgradeStats ?? []);
        DebugUpgradeContainer?.Object.SetActive(false);
    }

    public void UpdateItems(List<UpgradeStat> paramUpgrades) =>
        paramUpgrades.ForEach(stat => Draw(stat, (bar, fill) => bar.DefaultValueBar.TweenFill(fill, bar.DefaultValue < bar.MaxValue ? 0.1f : 0.2f)));

    public void UpdateItem(UpgradeStat paramUpgrades) => Draw(paramUpgrades, Slide);

    /// <summary>Shows the health that the vehicle has, and what one heal would make of it.</summary>
    public void DecreaseValue(float paramDecreasedValue, string paramUpgradeId)
    {
        if (BarOf(paramUpgradeId) is { } bar)
        {
            // The health now is rounded, the health after a heal is not: 37.6 with 25 to come reads "38 -> 62.6".
            // Numbers on the strip read alike in every language, as they do elsewhere on the display.
            var healed = Maths.Clamp(paramDecreasedValue + bar.IncreaseValue, 0, bar.MaxValue);
            bar.Header?.Text = FormattableString.Invariant($"Health: {paramDecreasedValue:F0} -> {healed}");
            bar.DefaultValue = paramDecreasedValue;
            Slide(bar, bar.DefaultValue / bar.MaxValue);
        }
    }

    /// <summary>Adds a heal to the health bar.</summary>
    public void DecreasingValue(float paramDecreasingValue, string paramUpgradeId)
    {
        if (BarOf(paramUpgradeId) is { } bar)
        {
            bar.DefaultValue += paramDecreasingValue;
            Slide(bar, bar.DefaultValue / bar.MaxValue);
        }
    }

    public void ToggleDebugContainerVisibility()
    {
        DebugUpgradeContainer?.Object.SetActive(!DebugUpgradeContainer.Object.ActiveSelf);
        ApplyGodMode();
    }

    public void ApplyGodMode()
    {
        var run = GameManager.Instance.OrNone()?.ActiveRunData ?? Scene.Find<RunController>()?.ActiveRunData;
        run?.RunConfig.GodMode = GodModeToggle is { IsOn: true };
    }

    /// <summary>The lesser over the greater, and full when they are equal.</summary>
    private static float Ratio(float a, float b) => a == b ? 1 : MathF.Min(a, b) / MathF.Max(a, b);

    private HUDUpgradeItem? BarOf(string upgradeId) => Items.Find(bar => bar.UpgradeId == upgradeId);

    /// <summary>In real time, because the picker holds the game still.</summary>
    private void Slide(HUDUpgradeItem bar, float fill) =>
        bar.DefaultValueBar.TweenFill(fill, FillAnimationLenght).Eased(Ease.OutQuint).InRealTime();

    private void Draw(UpgradeStat stat, Action<HUDUpgradeItem, float> slide)
    {
        if (BarOf(stat.Upgrade.Id) is not { } bar)
        {
            return;
        }

        var level = (float)stat.Count;
        var isMaxed = stat.Count >= bar.MaxValue;
        bar.DefaultValueBar.CompleteTweens();
        if (bar.DefaultValue != bar.MaxValue)
        {
            var growsUpwards = bar.DefaultValue < bar.MaxValue;
            slide(bar, growsUpwards == isMaxed ? 1 : Ratio(level, bar.MaxValue));
            bar.UpgradeValueBar.FillAmount = 0;
        }

        if (bar.Header is not null)
        {
            bar.Header.Text = isMaxed ? "MAX" : FormattableString.Invariant($"LVL: {level} -> {MathF.Min(level + 1, bar.MaxValue)} / {bar.MaxValue}");
            bar.UpgradeButton?.Interactable &= !isMaxed;
        }
    }
}
