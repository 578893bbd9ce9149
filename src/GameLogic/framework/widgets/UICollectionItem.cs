using ProjectVORN.UI;

/// <summary>An entry of a <see cref="UICollection"/>, which fades in and out through its canvas group.</summary>
public class UICollectionItem : Component
{
    protected const float FadeSeconds = 0.2f;

    protected CanvasGroup _canvasGroup = null!;
    protected LayoutElement? _layoutElement;
    protected RectTransform _rectTransform = null!;

    public bool Visible => Group.Alpha != 0 && Object.ActiveSelf;

    /// <summary>The canvas group, also for an entry whose owner has skipped <see cref="OnCreation"/>.</summary>
    private CanvasGroup Group => _canvasGroup ??= Require<CanvasGroup>();

    /// <summary>Called by the owner right after it has made the entry.</summary>
    public virtual void OnCreation()
    {
        _canvasGroup = Get<CanvasGroup>()!;
        _layoutElement = Get<LayoutElement>();
        _rectTransform = Get<RectTransform>()!;
    }

    /// <summary>Vanishes at once without a delay, and fades out after one.</summary>
    public virtual void Hide(float delay)
    {
        if (delay == 0)
        {
            Group.Alpha = 0;
        }
        else
        {
            Group.TweenAlpha(0, FadeSeconds).Delayed(delay);
        }
    }

    /// <summary>Fades in after the delay, and asks for the sound when it is fully there.</summary>
    public virtual void Show(float delay, string fxSoundId) =>
        Group.TweenAlpha(1, FadeSeconds).Delayed(delay).OnComplete(() => SoundEvents.PlayFX(fxSoundId));

    public virtual void UpdatePosition()
    {
    }

    public virtual void DisableInput() => Group.SetInput(false);

    public virtual void EnableInput() => Group.SetInput(true);

    public virtual void ResetToLayout() => _layoutElement?.IgnoreLayout = false;

    protected override void OnDestroyed() => _canvasGroup?.KillTweens();
}
