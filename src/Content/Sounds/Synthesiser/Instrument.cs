namespace Vorn.Content;

/// <summary>A pitched sound made of sine waves that each die away at their own pace.</summary>
internal sealed record Instrument(params Instrument.Overtone[] Overtones)
{
    private const float HighestHertz = 9000f;
    private const float VibratoHertz = 5.5f;
    private const float VibratoOnsetSeconds = 0.25f;
    private const float Inaudible = 0.00005f;

    /// <summary>Seconds until a note is at full strength.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that a note rings on after it is let go.</summary>
    public float Release { get; init; } = 0.06f;

    /// <summary>How far a held note wavers, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>The whole-numbered overtones of a string or a pipe, each described by its number.</summary>
    public static Instrument Harmonic(int count, Func<int, float> level, Func<int, float> decay) =>
        new([.. Enumerable.Range(1, count).Select(n => new Overtone(n, level(n), decay(n)))]);

    public float[] Play(int note, float seconds) => Slide(Pitch.Hertz(note), Pitch.Hertz(note), seconds);

    /// <summary>A note that moves from one frequency to another while it is held.</summary>
    public float[] Slide(float fromHertz, float toHertz, float seconds)
    {
        var samples = new float[Envelope.Frames(seconds + Release)];
        var turns = Turns(samples.Length, fromHertz, toHertz, seconds);

        // Equal power whatever the overtones, so that one instrument can stand in for another.
        var scale = 1f / MathF.Sqrt(Overtones.Sum(overtone => overtone.Level * overtone.Level));
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * MathF.Max(fromHertz, toHertz) < HighestHertz))
        {
            var level = overtone.Level * scale;
            var kept = MathF.Exp(-overtone.Decay / Mixer.SampleRate);
            for (var i = 0; i < samples.Length && level > Inaudible; i++)
            {
                samples[i] += level * MathF.Sin(MathF.Tau * Fraction(turns[i] * overtone.Ratio));
                level *= kept;
            }
        }

        Envelope.FadeIn(samples, Envelope.Frames(Attack));
        Envelope.FadeOut(samples, Envelope.Frames(Release));
        return samples;
    }

    private static float Fraction(double turns) => (float)(turns - Math.Floor(turns));

    /// <summary>How many cycles the fundamental has completed at each sample.</summary>
    private double[] Turns(int length, float fromHertz, float toHertz, float seconds)
    {
        var turns = new double[length];
        var held = Envelope.Frames(seconds);
        var slide = Math.Pow(toHertz / fromHertz, 1.0 / held);
        double hertz = fromHertz;
        for (var i = 1; i < length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var waver = Vibrato * MathF.Min(1f, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            turns[i] = turns[i - 1] + (hertz * (1f + waver) / Mixer.SampleRate);
            hertz *= i < held ? slide : 1.0;
        }

        return turns;
    }

    /// <summary>One sine wave: a multiple of the note's frequency, its strength, and its rate of decay per second.</summary>
    internal readonly record struct Overtone(float Ratio, float Level, float Decay);
}
