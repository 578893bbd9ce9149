namespace Vorn.Content;

/// <summary>Shows which part of a scrolling list is in view, and nothing while all of it is.</summary>
public sealed class ScrollThumb : UiComponent
{
    private const float ShortestLength = 30;

    public required ScrollView View { get; init; }

    protected override void OnAfterFrame()
    {
        var window = View.RectTransform.Size.Y;
        var beyond = View.MaxOffset;
        Require<Image>().Enabled = beyond > 0;
        if (beyond > 0)
        {
            var length = MathF.Max(ShortestLength, window * window / (window + beyond));
            RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = length };
            RectTransform.AnchoredPosition = new Vector2(0, (length - window) * View.Offset / beyond);
        }
    }
}
