/*
 * Pulses two circles over a point of the globe, pairing two looped sequences with a screen
 * position that is worked out anew each frame. InitializeMapMarker has to come first, since it
 * finds the images and builds the paused sequences that ToggleIndicatorAnimation plays or rewinds.
 * UpdateIndicatorTargetPosition just stores a world position; the per-frame step projects it
 * through the main camera, so the marker keeps to its point while the camera swings.
 */
namespace ProjectVORN.UI;

/// <summary>Two circles that keep spreading from a point of the globe. Times are in seconds.</summary>
public class UIWorldMapIndicator : Component
{
    private const float StartShare = 0.25f;

    // Shares of one loop.
    private const float FadeInLength = 1f / 3;
    /// <summary>
    /// In a loop of 3 seconds the circle is opaque after 1, starts to fade at 2 and is gone at
    /// 2.75, so it grows unseen for the last 0.25 seconds.
    /// </summary>
    private const float FadeOutStart = 2f / 3;
    private const float FadeOutLength = 0.25f;

    public RectTransform CircleOneRect = null!;
    public float CircleOneDuration;
    public float CircleOneDelay;
    public RectTransform CircleTwoRect = null!;
    public float CircleTwoDuration;
    public float CircleTwoDelay;

    private Image _circleOneImage = null!;
    private Image _circleTwoImage = null!;
    private Vector3 _target;
    private Sequence c1Sequence = null!;
    private Sequence c2Sequence = null!;

    public void InitializeMapMarker()
    {
        _circleOneImage = CircleOneRect.Require<Image>();
        _circleTwoImage = CircleTwoRect.Require<Image>();
        // Read before the next line shrinks the circle to a quarter: a width of 200 becomes 50 and
        // grows back to 200. Both circles take their size from the first.
        var fullSize = CircleOneRect.SizeDelta;
        CircleOneRect.SizeDelta = CircleTwoRect.SizeDelta = fullSize * StartShare;
        SetSequence(c1Sequence = new Sequence(this), CircleOneRect, fullSize, CircleOneDuration, _circleOneImage);
        SetSequence(c2Sequence = new Sequence(this), CircleTwoRect, fullSize, CircleTwoDuration, _circleTwoImage);
    }

    /// <summary>Fills a sequence with one circle's endless loop, and leaves it waiting to be played.</summary>
    public void SetSequence(Sequence sequence, RectTransform rect, Vector2 size, float duration, Image image) => sequence
        .Append(rect.TweenSize(size, duration).Eased(Ease.OutCirc))
        .Join(image.TweenAlpha(1, duration * FadeInLength))
        .Join(image.TweenAlpha(0, duration * FadeOutLength).Delayed(duration * FadeOutStart))
        .Looped()
        .Pause();

    public void ToggleIndicatorAnimation(bool toggle)
    {
        if (toggle)
        {
            // Each circle has its own delay, so that the two need not spread in step.
            this.CallMethodWithDelay(() => Spread(_circleOneImage, c1Sequence), CircleOneDelay);
            this.CallMethodWithDelay(() => Spread(_circleTwoImage, c2Sequence), CircleTwoDelay);
            return;
        }

        c1Sequence.Rewind();
        c2Sequence.Rewind();
        _circleOneImage.Enabled = _circleTwoImage.Enabled = false;
    }

    public void UpdateIndicatorTargetPosition(Vector3 position) => _target = position;

    /// <summary>Does nothing: <see cref="ToggleIndicatorAnimation"/> starts the circles.</summary>
    public void StartAnimation(Sequence sequence)
    {
    }

    /// <summary>After the tweens, so that it does not trail the turning globe.</summary>
    protected override void OnAfterFrame()
    {
        // Without a main camera the marker stays where it was.
        if (Camera.Main is { } camera)
        {
            Transform.Position = camera.WorldToScreen(_target) with { Z = 0 };
        }
    }

    private static void Spread(Image circle, Sequence loop)
    {
        circle.Enabled = true;
        loop.Play();
    }
}
