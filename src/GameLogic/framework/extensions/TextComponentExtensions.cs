/// <summary>Flashes a label between two colours, in a routine of the caller's component.</summary>
public static class TextComponentExtensions
{
    public static void FlashTextColor(
        this Label text, Component component, Colour origColor, Colour toColor, float duration, float interval,
        Action<Label>? callback = null) =>
        component.StartRoutine(FlashTextCoroutine(text, origColor, toColor, duration, interval, callback));

    /// <summary>
    /// With a duration of 1 and an interval of 0.4, the label changes at about 0, 0.4 and 0.8
    /// seconds; at 1.2 the original colour is restored, and only then does the callback run.
    /// </summary>
    public static IEnumerator<Wait> FlashTextCoroutine(
        Label text, Colour origColor, Colour toColor, float duration, float interval, Action<Label>? callback) =>
        ColourFlash.Run(
            () => text.Colour, colour => text.Colour = colour, origColor, toColor, duration, interval, () => callback?.Invoke(text));
}
