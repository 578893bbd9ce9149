/// <summary>Swaps a colour back and forth, whatever it is the colour of.</summary>
internal static class ColourFlash
{
    /// <summary>How far apart, as the length of the difference of their channels, two colours may lie and still count as one.</summary>
    private const float SameColourDistance = 1e-5f;

    /// <summary>Leaves a third colour, set by someone else, alone until the end, and then always restores the original.</summary>
    public static IEnumerator<Wait> Run(
        Func<Colour> get, Action<Colour> set, Colour original, Colour other, float duration, float interval, Action done)
    {
        for (var end = Time.Now + duration; Time.Now <= end;)
        {
            if (Same(get(), original))
            {
                set(other);
            }
            else if (Same(get(), other))
            {
                set(original);
            }

            yield return Wait.Seconds(interval);
        }

        set(original);
        done();
    }

    /// <summary>A colour that has been through arithmetic, such as a fade or a tint, is rarely equal to the bit.</summary>
    private static bool Same(Colour a, Colour b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < SameColourDistance * SameColourDistance;
}
