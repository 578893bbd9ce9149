namespace Vorn.Playtest;

/// <summary>Finds the texts that a player could read and the controls that a player could press.</summary>
public static class Sight
{
    /// <summary>Anything fainter is on its way in or out.</summary>
    private const float FaintestAlpha = 0.3f;

    /// <summary>Where a control is tried, as shares of its rectangle, the middle first.</summary>
    private static readonly Vector2[] Spots = [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The graphics that are switched on, not faded out and not shrunk to nothing, back to front.</summary>
    public static List<ShownGraphic> Graphics() =>
    [
        .. Canvases.Shown().ToArray()
            .Where(shown => shown.Alpha >= FaintestAlpha && shown.Graphic.Transform.Scale is { X: not 0, Y: not 0 }),
    ];

    /// <summary>The labels that have ink on the screen and no panel or backdrop over their middle.</summary>
    public static IEnumerable<ShownGraphic> Labels()
    {
        var graphics = Graphics();
        return graphics.Where((shown, i) => HasInk(shown) && InkOf(shown) is { IsEmpty: false } ink && !IsCovered(ink.Center, graphics, i));
    }

    /// <summary>The objects that take presses or drags and are shown, whether or not something lies over them.</summary>
    public static IEnumerable<SceneObject> Controls() =>
        Graphics().Where(shown => shown.TakesPointer).Select(shown => ControlAround(shown.Graphic)).OfType<SceneObject>().Distinct();

    /// <summary>Those that have this name, or this text on them.</summary>
    public static IEnumerable<SceneObject> Controls(string name) => Controls().Where(control =>
        control.Name == name || control.GetAllInChildren<Label>().Any(label => label.Text == name && ControlAround(label) == control));

    public static bool IsUsable(SceneObject control) => control.Get<Control>() is not { Interactable: false };

    /// <summary>A screen point at which the pointer reaches the control, if there is one.</summary>
    public static Vector2? PointOn(SceneObject control)
    {
        if (!control.ActiveInHierarchy || !IsUsable(control))
        {
            return null;
        }

        var area = control.Require<RectTransform>().ScreenRect;
        var takesPresses = control.GetAll<PointerHandler>().Any(handler => handler.TakesPresses);
        return Spots
            .Select(spot => (Vector2?)(area.Min + (area.Size * spot)))
            .FirstOrDefault(point => (takesPresses ? Pointer.PressTargetAt(point!.Value) : Pointer.DragTargetAt(point!.Value)) == control);
    }

    /// <summary>Whether the control belongs to the foremost layer: nothing but other controls lies over its middle.</summary>
    internal static bool IsInFront(SceneObject control)
    {
        var middle = control.Require<RectTransform>().ScreenRect.Center;
        var fromIt = Graphics()
            .Where(shown => shown.TakesPointer && shown.Clip.Contains(middle) && shown.Graphic.RectTransform.Contains(middle))
            .SkipWhile(shown => ControlAround(shown.Graphic) != control)
            .ToList();
        return fromIt.Count > 0 && fromIt.All(shown => shown.Graphic.GetInParent<Control>() is not null);
    }

    internal static bool HasInk(ShownGraphic shown) =>
        shown.Graphic is Label { Colour.A: >= FaintestAlpha } label && !label.Glyphs.Bounds.IsEmpty;

    /// <summary>The part of the screen that a label's characters cover.</summary>
    internal static Rect InkOf(ShownGraphic shown) =>
        shown.Graphic.RectTransform.ToScreen(((Label)shown.Graphic).Glyphs.Bounds).Intersect(shown.Clip);

    /// <summary>Whether something solid is drawn over the graphic at <paramref name="index"/>.</summary>
    private static bool IsCovered(Vector2 point, List<ShownGraphic> graphics, int index) => graphics.Skip(index + 1).Any(over =>
        over.Graphic is Image { BlocksPointer: true, Colour.A: >= FaintestAlpha }
        && over.Clip.Contains(point)
        && over.Graphic.RectTransform.Contains(point));

    private static SceneObject? ControlAround(Component part) => part.GetInParent<PointerHandler>()?.Object;
}
