// What the player sees of a switch.
public partial class GameManager
{
    public const string TRANSITION_CLOSE = "close";
    public const string TRANSITION_EXPAND = "expand";

    /// <summary>Plays the two animations, which report their ends through <see cref="SceneTransitionAnimatorFunctions"/>.</summary>
    public Animator TransitionAnimator = null!;

    /// <summary>The loading screen, which is enabled only during a switch.</summary>
    public Canvas TransitionCanvas = null!;

    public Label LoadingProgressText = null!;

    /// <summary>Its parent is hidden when there are no tips.</summary>
    public Label tooltipText = null!;

    public string[] tooltips = [];

    /// <summary>Takes the tip's place on the first loading screen when nothing that is played can be kept.</summary>
    public string notSavedTip = "";

    private float _loadingProgress;

    /// <summary>How far the switch has come, from 0 to 1.</summary>
    public float LoadingProgress => _loadingProgress;

    private void ExpandLoadingScreen()
    {
        TransitionCanvas.Enabled = true;
        _loadingProgress = 0;
        TransitionAnimator.SetTrigger(TRANSITION_EXPAND);
        if (!_initialLoadDone && !Preferences.CanBeSaved && notSavedTip.HasValue())
        {
            // Said once, at the start: a player who starts from the desktop would never see the log.
            tooltipText.Text = notSavedTip;
        }
        else if (tooltips.Length > 0)
        {
            tooltipText.Text = Rng.Pick(tooltips);
        }
        else
        {
            tooltipText.Transform.Parent?.Object.SetActive(false);
        }
    }

    private void CloseLoadingScreen()
    {
        LoadingProgressText.Text = "";
        LoadingProgressText.Object.SetActive(false);
        TransitionAnimator.SetTrigger(TRANSITION_CLOSE);
    }

    private void HideLoadingScreen() => TransitionCanvas.Enabled = false;

    private void ResetLoadingProgress()
    {
        LoadingProgressText.Object.SetActive(true);
        ShowLoadingProgress(0);
    }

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
    private void RaiseLoadingProgress(float progress) => ShowLoadingProgress(MathF.Max(_loadingProgress, progress));

    private void ShowLoadingProgress(float progress)
    {
        _loadingProgress = progress;
        LoadingProgressText.Text = progress.ToPercentageFormat();
    }
}
