/// <summary>The level bar of one upgrade.</summary>
public sealed class HUDUpgradeItem : Component
{
    public string UpgradeId = "";
    public Label? Header;
    public Image DefaultValueBar = null!;
    public Image UpgradeValueBar = null!;

    /// <summary>Zero for an upgrade with levels; the health for the one that heals.</summary>
    public float DefaultValue;

    public float MaxValue;
    public float IncreaseValue;
    public Button? UpgradeButton;
    public Button? DebugAddButton;
}
