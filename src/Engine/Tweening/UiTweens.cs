/*
 * Wraps properties of interface elements as getter and setter pairs for Tweens.To, which returns a
 * tween already in the live list. The shake builds its ValueTween directly instead, with a blend
 * function that strays from the resting place and comes back to it.
 */
namespace Vorn.Engine;

/// <summary>The usual tweens of interface elements; the component is their target.</summary>
public static class UiTweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, end, seconds);

    /// <summary>
    /// The colour is read afresh at each write, so changes made meanwhile to its other channels are
    /// kept.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(graphic, () => graphic.Colour.A, value => graphic.Colour = graphic.Colour.WithAlpha(value), end, seconds);

    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);

    public static ValueTween<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds) =>
        Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds);

    public static ValueTween<Vector2> TweenSize(this RectTransform rect, Vector2 end, float seconds) =>
        Tweens.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds);

    /// <summary>Rattles an element about its place and leaves it there.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="fadeOut">The jolts grow weaker towards the end.</param>
    public static Tween ShakeAnchoredPosition(
        this RectTransform rect, float seconds, Vector2 strength, int vibrato = 10, bool fadeOut = true)
    {
        // The first and last jolts are zero, so it takes at least two steps to have a real one
        // between them.
        var jolts = Math.Max(2, (int)(vibrato * seconds));
        var seed = Rng.Range(0, 1000);
        // X changes side with each jolt; with 5 jolts the fade leaves 0.8 of the first and 0.2 of
        // the fourth.
        Vector2 Jolt(int i) => i <= 0 || i >= jolts
            ? Vector2.Zero
            : strength * new Vector2(i % 2 * 2 - 1, Noise.Cell(seed, i) * 2 - 1) * (fadeOut ? 1 - (float)i / jolts : 1);
        // With 5 jolts, t = 0.3 gives 1.5, which is halfway from jolt 1 to jolt 2.
        Vector2 Shake(Vector2 rest, Vector2 _, float t) =>
            rest + Vector2.Lerp(Jolt((int)(t * jolts)), Jolt((int)(t * jolts) + 1), t * jolts % 1);

        // Shake ignores the end value, so default will do. Linear easing spaces the jolts evenly,
        // where the initial OutQuad would crowd them towards the start.
        return new ValueTween<Vector2>(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, default, seconds, Shake)
            .Eased(Ease.Linear);
    }
}
