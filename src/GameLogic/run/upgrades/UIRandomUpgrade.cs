using ProjectVORN.Data;

/// <summary>The card that pops up for an upgrade that has been won or picked.</summary>
public sealed class UIRandomUpgrade : Component
{
    public SceneObject RandomUpgradeContainer = null!;
    public Label UpgradeNameText = null!;
    public Image RandomUpgradeImage = null!;

    public void Show(BaseUpgrade upgrade)
    {
        RandomUpgradeImage.Sprite = upgrade.Logo;
        UpgradeNameText.Text = upgrade.Name;
    }

    public void DestroyMe() => Object.Destroy();
}
