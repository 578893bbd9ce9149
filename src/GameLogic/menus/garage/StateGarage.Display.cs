/*
 * Puts the vehicle at the current selection on screen. UpdateCarPreview fills in the name and the
 * stat bars, looks up the player's record and passes ownership and progress to
 * SetDisplayInformation, which decides what is visible. ShowBlueprint runs only when the blueprint
 * panel is up, and fills in costs, colours and the lock. All of it reads Selected, so Initialize
 * must have built the list of vehicles and set the index.
 */
using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN.UI;

// Showing the selected vehicle, or its blueprint while there is nothing of it to see.
public partial class StateGarage
{
    public Label CarNameText = null!;
    public RawImage CarRawImage = null!;
    public CanvasGroup? StatBarsCanvasGroup;
    public Image StatBarSpeed = null!;
    public Image StatBarHandling = null!;
    public Image StatBarFuelConservation = null!;
    public Image StatBarHealth = null!;
    public Button PlayButton = null!;
    public Button BuilderButton = null!;
    public SceneObject BlueprintInfoContainer = null!;
    public Image BlueprintIcon = null!;

    /// <summary>Shown while the vehicle is partly built.</summary>
    public Label CarBuildStateInfoText = null!;

    public Label BlueprintMissingText = null!;
    public Label CommonResourcesText = null!;
    public Label RareResourcesText = null!;

    /// <summary>Every image in it takes <see cref="LockedColor"/> while the blueprint is not owned.</summary>
    public RectTransform BluePrintVisual = null!;

    public Colour LockedColor;

    /// <summary>Shows the selection, whatever the argument. A finished vehicle thereby becomes the car of the next run.</summary>
    public void UpdateCarPreview(int curIndex)
    {
        var car = MasterCatalog.GetCarData(Selected.TargetAssetId);
        CarNameText.Text = car.Name;
        StatBarSpeed.FillAmount = car.GetMaxSpeedStat;
        StatBarHandling.FillAmount = car.GetHandlingStat;
        StatBarFuelConservation.FillAmount = car.GetFuelConsStat;
        StatBarHealth.FillAmount = car.GetStrenghtStat;
        // The name and the bars come from the catalogue, so they are right without a record. The
        // model needs one; without it the car camera and its picture are switched off instead.
        if (RecordOf(Selected) is not { } record)
        {
            SetDisplayInformation(carOwned: false, 0);
            return;
        }

        var model = MasterCatalog.GetKobuAssetById(Selected.TargetAssetId).Prefab;
        // An unfinished vehicle leaves the earlier car in place, and Initialize reads that car
        // back to choose the selection.
        if (record.Completed)
        {
            ActiveRunData.Player.CarData = car;
        }

        MainMenuUIManager.Instance.Menu3DVisuals.VehicleVisual.InitializeVisualPreview(model, record.Completed ? 1 : record.BuildProgress);
        SetDisplayInformation(carOwned: true, record.BuildProgress);
    }

    /// <summary>
    /// Not owned: the panel with the missing text. Owned at 0: the panel and the builder button. At
    /// 0.4: the builder button and the build state text. At 1: the play button alone.
    /// </summary>
    public void SetDisplayInformation(bool carOwned, float progress)
    {
        MainMenuUIManager.Instance.ToggleCarCamera(carOwned);
        PlayButton.Object.SetActive(carOwned && progress >= 1);
        BuilderButton.Object.SetActive(carOwned && progress < 1);
        CarRawImage.Enabled = carOwned;
        CarBuildStateInfoText.Object.SetActive(carOwned && progress is > 0 and < 1);
        BlueprintMissingText.Object.SetActive(!carOwned);
        BlueprintInfoContainer.SetActive(!carOwned || progress <= 0);
        if (BlueprintInfoContainer.ActiveSelf)
        {
            ShowBlueprint(carOwned);
        }
    }

    private void ShowBlueprint(bool owned)
    {
        BlueprintIcon.Sprite = Selected.Icon;
        MasterCatalog.GetBlueprintById(Selected.Id).BuildCost.ForEach(ShowCost);
        foreach (var image in BluePrintVisual.GetAllInChildren<Image>(includeInactive: true))
        {
            image.Colour = owned ? Colour.White : LockedColor;
        }

        // On a new blueprint PlayUnlocking is already moving the lock, and ShowLock(false) would
        // hide it in mid-sequence. Once OnVehicleChangeClicked has cleared the index, the lock
        // follows ownership again.
        if (_currentSelectionIndex != _newBlueprintIndex)
        {
            ShowLock(!owned);
        }
    }

    /// <summary>
    /// Runs once per entry of the build cost; a kind with no label of its own is logged and not
    /// shown.
    /// </summary>
    private void ShowCost(Currency cost)
    {
        if (cost.Id is Currency.CommonBricks or Currency.RareBricks)
        {
            (cost.Id == Currency.CommonBricks ? CommonResourcesText : RareResourcesText).SetNumber(cost.Amount);
        }
        else
        {
            Log.Info("No matching blueprint resource id found when displaying blueprint cost in garage!");
        }
    }
}
