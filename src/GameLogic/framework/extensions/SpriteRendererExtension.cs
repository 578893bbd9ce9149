/// <summary>Fades and flashes a picture in the world through its renderer's tint, in a routine of the caller's component.</summary>
public static class SpriteRendererExtension
{
    public static void FadeSprite(this MeshRenderer renderer, Component component, float duration, Action<MeshRenderer>? callback = null) =>
        component.StartRoutine(FadeCoroutine(renderer, duration, callback));

    public static IEnumerator<Wait> FadeCoroutine(MeshRenderer renderer, float duration, Action<MeshRenderer>? callback)
    {
        for (var start = Time.Now; Time.Now <= start + duration;)
        {
            // A fade of no length is gone at once, rather than dividing by zero.
            renderer.Tint = renderer.Tint.WithAlpha(duration > 0 ? 1 - Maths.Clamp01((Time.Now - start) / duration) : 0);
            yield return Wait.NextFrame;
        }

        callback?.Invoke(renderer);
    }

    public static void FlashSprite(
        this MeshRenderer renderer, Component component, Colour origColor, Colour toColor, float duration, float interval,
        Action<MeshRenderer>? callback = null) =>
        component.StartRoutine(FlashCoroutine(renderer, origColor, toColor, duration, interval, callback));

    public static IEnumerator<Wait> FlashCoroutine(
        MeshRenderer renderer, Colour origColor, Colour toColor, float duration, float interval, Action<MeshRenderer>? callback) =>
        ColourFlash.Run(
            () => renderer.Tint, tint => renderer.Tint = tint, origColor, toColor, duration, interval, () => callback?.Invoke(renderer));
}
