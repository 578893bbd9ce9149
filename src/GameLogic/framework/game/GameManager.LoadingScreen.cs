// What the player sees of a switch.
public partial class GameManager
{
    public const string TRANSITION_CLOSE = "close";
    public const string TRANSITION_EXPAND = "expand";

    public string[] tooltips = [];

    private float _loadingProgress;

    private void ExpandLoadingScreen() => OnSceneTransitionExpanded();

    private void CloseLoadingScreen() => OnSceneTransitionClosed();

    private void HideLoadingScreen()
    {
    }

    private void ResetLoadingProgress() => _loadingProgress = 0;

    private void UpdateLoadingProgress(float target, float duration) => StartRoutine(AnimateLoadingProgress(target, duration));

    private IEnumerator<Wait> AnimateLoadingProgress(float target, float duration)
    {
        var start = _loadingProgress;
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
            RaiseLoadingProgress(Maths.Lerp(start, target, elapsed / duration));
        }
    }

    /// <summary>The steps' animations overlap; the furthest of them counts, so the percentage never jumps back.</summary>
    private void RaiseLoadingProgress(float progress) => _loadingProgress = MathF.Max(_loadingProgress, progress);
}
