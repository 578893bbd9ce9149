namespace Vorn.Content;

/// <summary>Takes a notice away again a while after it has appeared.</summary>
public sealed class HideAfter(float seconds) : Component
{
    /// <summary>Fades it out instead of switching it off, for a notice that the game switches on again every frame.</summary>
    public bool ForGood { get; init; }

    protected override void OnEnabled() =>
        CallAfter(seconds, ForGood ? () => Object.Add<CanvasGroup>().TweenAlpha(0, 0.3f) : () => Object.SetActive(false));
}
