/// <summary>One level in the developers' list.</summary>
public class UILevelSelectionItem : UICollectionItem
{
    public Label LevelNameText = null!;
    public Label LevelIdText = null!;

    private Action<LevelAssetData>? _onSelected;
    private LevelAssetData _lvlData = null!;

    public void OnCreation(LevelAssetData levelData, Action<LevelAssetData>? onSelected)
    {
        OnCreation();
        // Kept so that a click can hand back the whole level, while the labels show just its name
        // and id.
        _lvlData = levelData;
        _onSelected = onSelected;
        LevelNameText.Text = levelData.Name;
        LevelIdText.Text = $"Id: {levelData.Id}";
    }

    /// <summary>
    /// With no callback given, a click does nothing.
    /// </summary>
    public void OnItemClicked() => _onSelected?.Invoke(_lvlData);

    /// <summary>Always without a sound.</summary>
    public override void Show(float delay, string fxSoundId) => base.Show(delay, "");
}
