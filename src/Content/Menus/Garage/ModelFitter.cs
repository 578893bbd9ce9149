/*
 * Checks after each frame whether the preview shows another model, and if so sets the scale and
 * place of the preview's parent once for it.
 */
namespace Vorn.Content;

/// <summary>Scales and centres whichever model a preview shows, so that the finished thing fits on the turntable.</summary>
public sealed class ModelFitter(ItemVisualController preview) : Component
{
    private const float Radius = 4.4f;
    private const float Height = 6;

    private BrickController? _fitted;

    protected override void OnAfterFrame()
    {
        if (preview.Controller.OrNone() is not { } model || model == _fitted)
        {
            return;
        }

        _fitted = model;
        // Measures the prefabs of all stages, so the scale doesn't depend on how much is built. At
        // least one is needed, as Aggregate throws on an empty list.
        var stages = model.Groups.SelectMany(group => group.PartPrefabs)
            .Select(stage => stage.Prototype.Require<MeshRenderer>().Mesh!.Bounds).ToList();
        var min = stages.Select(bounds => bounds.Min).Aggregate(Vector3.Min);
        var max = stages.Select(bounds => bounds.Max).Aggregate(Vector3.Max);
        var size = max - min;
        // The diagonal counts, so that no corner leaves the circle as the table spins. A size of 4
        // by 3 by 3 gives min(6 / 3, 8.8 / 5) = 1.76.
        var scale = MathF.Min(Height / size.Y, 2 * Radius / new Vector2(size.X, size.Z).Length());
        preview.PreviewParent.LocalScale = new Vector3(scale);
        preview.PreviewParent.LocalPosition = (((min + max) / 2) with { Y = min.Y }) * -scale;
    }
}
