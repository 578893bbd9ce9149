/*
 * Builds one row per catalog level when the view is enabled, destroys the rows when it is
 * disabled, and passes a clicked row's level to the callback given to Initialize.
 */
using ProjectVORN.Assets;

namespace ProjectVORN.UI;

/// <summary>A view for developers that lists every level of the master catalog while it is switched on.</summary>
public class UIViewLevelSelection : UIViewBase
{
    public LevelCatalog? LevelDatabase;
    public UICollection LevelItemsCollection = null!;
    public Template<UILevelSelectionItem> LevelSelectionItemPrefab = null!;

    private Action<LevelAssetData>? _onLevelSelected;

    public void Initialize(Action<LevelAssetData>? onLevelSelect)
    {
        Initialize();
        _onLevelSelected = onLevelSelect;
    }

    public void OnLevelSelected(LevelAssetData level) => _onLevelSelected?.Invoke(level);

    public void OnCloseButtonClick() => OnOkPressed();

    protected override void OnEnabled()
    {
        foreach (var level in MasterCatalog.AllLevels.LevelList)
        {
            var entry = LevelSelectionItemPrefab.Instantiate(LevelItemsCollection.Transform);
            // The row gets the method and not the field, so a callback that Initialize sets after
            // the rows were made still receives the click.
            entry.OnCreation(level, OnLevelSelected);
            LevelItemsCollection.AddItem(entry, parentItem: false);
        }
    }

    /// <summary>
    /// Without this, the next OnEnabled would add a second row for each level.
    /// </summary>
    protected override void OnDisabled() => LevelItemsCollection.ClearAndDestroyCollectionItems();
}
