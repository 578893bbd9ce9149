namespace Vorn.Content;

/// <summary>The toy orchestra that plays the music and the tuneful effects.</summary>
internal static class Instruments
{
    public static readonly Instrument Marimba = new(new(1, 1, 6), new(4, 0.35f, 22), new(9.9f, 0.1f, 55)) { Release = 0.25f };

    public static readonly Instrument Chime =
        new(new(1, 1, 4), new(2, 0.3f, 6), new(3, 0.18f, 10), new(5.4f, 0.1f, 22)) { Release = 0.35f };

    public static readonly Instrument Whistle = new(new(1, 1, 0.6f), new(2, 0.14f, 1), new(3, 0.07f, 2))
    {
        Attack = 0.025f,
        Vibrato = 0.008f,
    };

    /// <summary>Hollow, like a melodica: mostly odd overtones.</summary>
    public static readonly Instrument Reed = Instrument.Harmonic(9, n => (n % 2 == 1 ? 1f : 0.25f) / n, n => 0.8f + (0.5f * n)) with
    {
        Attack = 0.012f,
        Vibrato = 0.004f,
    };

    public static readonly Instrument Brass = Instrument.Harmonic(10, n => 1f / n, n => 0.6f + (0.45f * n)) with
    {
        Attack = 0.022f,
        Release = 0.1f,
        Vibrato = 0.004f,
    };

    public static readonly Instrument Ukulele = Instrument.Harmonic(7, n => 1f / MathF.Pow(n, 1.2f), n => 4f + (3f * n));

    /// <summary>A steel string plucked close to the bridge.</summary>
    public static readonly Instrument Twang =
        Instrument.Harmonic(14, n => (0.1f + MathF.Abs(MathF.Sin(0.45f * n))) / n, n => 1.6f + (0.8f * n)) with
        {
            Release = 0.15f,
            Vibrato = 0.006f,
        };

    public static readonly Instrument Keys = new(new(1, 1, 2.2f), new(2, 0.4f, 4), new(3, 0.12f, 6), new(7, 0.05f, 25)) { Release = 0.12f };

    /// <summary>Pairs of slightly detuned waves, which shimmer.</summary>
    public static readonly Instrument Pad =
        new(new(0.998f, 1, 0.2f), new(1.002f, 0.6f, 0.2f), new(2.003f, 0.4f, 0.4f), new(2.996f, 0.2f, 0.6f))
        {
            Attack = 0.18f,
            Release = 0.3f,
        };

    /// <summary>With enough overtones to carry on small speakers.</summary>
    public static readonly Instrument Bass = Instrument.Harmonic(7, n => 1f / MathF.Pow(n, 1.15f), n => 1.2f + (1.5f * n)) with
    {
        Attack = 0.006f,
        Release = 0.04f,
    };

    public static readonly Instrument Bubble = new(new(1, 1, 10), new(2, 0.15f, 20)) { Attack = 0.004f, Release = 0.04f };

    public static readonly Instrument Thud = new(new(1, 1, 16), new(2, 0.4f, 28), new(3.1f, 0.2f, 45)) { Attack = 0.002f };

    /// <summary>The dry knock of one hollow plastic piece on another.</summary>
    public static readonly Instrument Clack = new(new(1, 1, 85), new(1.58f, 0.7f, 120), new(2.41f, 0.5f, 170), new(3.7f, 0.25f, 240))
    {
        Attack = 0.0008f,
        Release = 0.02f,
    };
}
