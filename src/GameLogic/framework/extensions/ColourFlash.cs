/// <summary>Swaps a colour back and forth, whatever it is the colour of.</summary>
internal static class ColourFlash
{
    /// <summary>Leaves a third colour, set by someone else, alone until the end, and then always restores the original.</summary>
    public static IEnumerator<Wait> Run(
        Func<Colour> get, Action<Colour> set, Colour original, Colour other, float duration, float interval, Action done)
    {
        for (var end = Time.Now + duration; Time.Now <= end;)
        {
            if (get() == original)
            {
                set(other);
            }
            else if (get() == other)
            {
                set(original);
            }

            yield return Wait.Seconds(interval);
        }

        set(original);
        done();
    }
}
