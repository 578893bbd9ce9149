namespace Vorn.Engine;

/// <summary>A component that lives in a rectangle of the interface.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The object's rectangle, added if it has none.</summary>
    public RectTransform RectTransform => field ??= Get<RectTransform>() ?? Object.Add<RectTransform>();

    /// <summary>How large the content would like to be, if the component has a say. Widths are settled before heights.</summary>
    internal virtual float? Measure(UiAxis axis) => null;

    protected override void OnCreated() => _ = RectTransform;
}
