using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN.UI;

// The bar and the model that show how far the blueprint has come.
public partial class StateBlueprintBuilder
{
    private static readonly Colour UnbuiltShade = new(0.2f, 0.25f, 0.4f);

    public Image BlueprintProgressBar = null!;
    public Label BlueprintProgressText = null!;
    public Menu3DPreview Previews = null!;

    /// <summary>Stands in for the model of an item, which has none, and brightens as the item is built.</summary>
    public Image? ItemImage;

    private bool IsVehicle => _bpAsset.BlueprintType == BlueprintType.Vehicle;

    public void UpdateBlueprintUI()
    {
        BlueprintProgressBar.FillAmount = _bpData.BuildProgress;
        BlueprintProgressText.Text = _bpData.Completed ? "COMPLETED!" : "In Progress";
        ItemImage?.Colour = Colour.Lerp(UnbuiltShade, Colour.White, _bpData.BuildProgress);
    }

    public void UpdateBlueprintObjectVisuals() =>
        (IsVehicle ? Previews.VehicleVisual : Previews.ItemVisual).Controller.OrNone()?.SetHeal(_bpData.BuildProgress);

    public void UpdateBlueprintSound()
    {
        if (_bpData.Completed)
        {
            SoundEvents.PlayFX("blueprintcomplete");
        }
    }

    public void SetBlueprintObjectVisuals()
    {
        DestroyPreviews();
        UpdateBlueprintUI();
        ItemImage?.Sprite = _bpAsset.Icon;
        ItemImage?.Enabled = _bpAsset.BlueprintType == BlueprintType.Item;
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
