namespace ProjectVORN.UI;

/// <summary>One entry of the upgrade picker.</summary>
public sealed class UIUpgradeSelectionItem : Component
{
    public Button ButtonComponent = null!;
    public Image Logo = null!;
    public Label Text = null!;
    public UpgradeContainer UpgradeContainer = null!;
}
