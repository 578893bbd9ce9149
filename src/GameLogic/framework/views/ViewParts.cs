namespace ProjectVORN.UI;

/// <summary>What screens and sub-views both do with the canvas, group and caster of their root.</summary>
internal static class ViewParts
{
    public static T? Find<T>(Component owner, SceneObject root, string warning) where T : Component
    {
        var part = root.Get<T>();
        if (part is null)
        {
            Log.Warning($"{owner}: {warning}");
        }

        return part;
    }

    public static void SetInput(this CanvasGroup group, bool on) => (group.Interactable, group.BlocksRays) = (on, on);
}
