/// <summary>A small stage on which the menus show any brick model, built up to some share.</summary>
public sealed class ItemVisualController : Component
{
    public required Transform PreviewParent;
    public BrickController? Controller;

    public void InitializeVisualPreview(Template paramPrefab, float paramBuildProgress) =>
        Show(paramPrefab)?.InitializeWithCustomHealth(paramBuildProgress);

    public void InitializeVisualPreviewWithoutAnimation(Template paramPrefab, float paramBuildProgress) =>
        Show(paramPrefab)?.InitializeWithoutAnimation(paramBuildProgress);

    public void DestroyPrevious()
    {
        PreviewParent.DestroyChildren();
    }

    private BrickController? Show(Template model)
    {
        // Clearing must come before instantiating, because it destroys everything under
        // PreviewParent and would take the new model too.
        DestroyPrevious();
        var shown = model.Instantiate(PreviewParent);
        Controller = shown.GetInChildren<BrickController>();
        // The root is shifted by half the main body's mesh centre, or by nothing if the model has
        // no controller. Such a model still appears, but the callers' null check skips its
        // build-up.
        shown.Transform.SetLocalPose((Controller?.GetMainBodyMeshCenter ?? Vector3.Zero) / 2, Quaternion.Identity);
        return Controller;
    }
}
