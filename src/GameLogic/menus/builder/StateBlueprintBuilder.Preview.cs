/*
 * Draws how far the blueprint in _bpData has come: bar, caption and a model whose slot depends on
 * the blueprint type. Initialize calls SetBlueprintObjectVisuals for the full set-up, so _bpData
 * and _bpAsset must be assigned before it. While the build button is held, UpdateState calls the
 * three Update methods to follow the payments, and EndState clears the models through
 * DestroyPreviews.
 */
using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN.UI;

// The bar and the model that show how far the blueprint has come.
public partial class StateBlueprintBuilder
{
    public Image BlueprintProgressBar = null!;
    public Label BlueprintProgressText = null!;
    public Menu3DPreview Previews = null!;

    /// <summary>The blueprint's own picture, of what is being built.</summary>
    public Image? BlueprintImage;

    private bool IsVehicle => _bpAsset.BlueprintType == BlueprintType.Vehicle;

    public void UpdateBlueprintUI()
    {
        BlueprintProgressBar.FillAmount = _bpData.BuildProgress;
        BlueprintProgressText.Text = _bpData.Completed ? "COMPLETED!" : "In Progress";
    }

    public void UpdateBlueprintObjectVisuals() =>
        (IsVehicle ? Previews.VehicleVisual : Previews.ItemVisual).Controller.OrNone()?.SetHeal(_bpData.BuildProgress);

    /// <summary>
    /// Plays once per completion: in the same UpdateState pass Celebrate clears _canBuild, so the
    /// next pass returns before it gets here.
    /// </summary>
    public void UpdateBlueprintSound()
    {
        if (_bpData.Completed)
        {
            SoundEvents.PlayFX("blueprintcomplete");
        }
    }

    public void SetBlueprintObjectVisuals()
    {
        // Both slots are emptied, since the blueprint shown before may have been of the other
        // type.
        DestroyPreviews();
        UpdateBlueprintUI();
        BlueprintImage?.Sprite = _bpAsset.Icon;
        if (IsVehicle)
        {
            Previews.VehicleVisual.InitializeVisualPreviewWithoutAnimation(Model(), _bpData.BuildProgress);
        }
        else if (_bpAsset.BlueprintType == BlueprintType.Construction)
        {
            Previews.ItemVisual.InitializeVisualPreview(Model(), _bpData.BuildProgress);
        }

        MainMenuUIManager.Instance.ToggleCarCamera(IsVehicle);
        MainMenuUIManager.Instance.ToggleItemCamera(!IsVehicle);

        Template Model() => MasterCatalog.GetKobuAssetById(_bpAsset.TargetAssetId).Prefab;
    }

    private void DestroyPreviews()
    {
        Previews.ItemVisual.DestroyPrevious();
        Previews.VehicleVisual.DestroyPrevious();
    }
}
