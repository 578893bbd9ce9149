namespace Vorn.Engine;

/// <summary>The top of an interface, as large as the screen. One inside another is only a switch for what lies below it.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Among topmost canvases, a higher order is drawn later and takes the pointer first.</summary>
    public int SortOrder { get; set; }

    internal bool IsTopmost => Transform.Parent?.Object.GetInParent<Canvas>() is null;

    internal void FitScreen()
    {
        if (IsTopmost)
        {
            RectTransform.AnchorMin = RectTransform.AnchorMax = Vector2.Zero;
            RectTransform.SizeDelta = Screen.Size / Canvases.Scale;
            RectTransform.AnchoredPosition = Screen.Size * RectTransform.Pivot;
            Transform.LocalScale = new Vector3(Canvases.Scale);
        }
    }

    protected override void OnEnabled()
    {
        FitScreen();
        Canvases.Add(this);
    }

    protected override void OnDisabled() => Canvases.Remove(this);
}
