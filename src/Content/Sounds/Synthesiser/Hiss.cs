namespace Vorn.Content;

/// <summary>A band of hiss whose centre can sweep: wind, drums, crunches and squeals.</summary>
internal sealed record Hiss(float FromHertz, float ToHertz)
{
    private const float Strength = 0.5f;
    private const int Seed = 7;

    /// <summary>How narrow the band is: under 1 it hisses, over 10 it whistles.</summary>
    public float Focus { get; init; } = 1f;

    public float Attack { get; init; } = 0.002f;

    public float Release { get; init; } = 0.02f;

    /// <summary>The rate of decay per second.</summary>
    public float Decay { get; init; }

    public float[] Play(float seconds)
    {
        var samples = new float[Envelope.Frames(seconds)];
        Filter(samples, new Random(Seed + (int)FromHertz));

        var level = Strength / MathF.Sqrt(samples.Average(sample => sample * sample));
        var kept = MathF.Exp(-Decay / Mixer.SampleRate);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= level;
            level *= kept;
        }

        Envelope.FadeIn(samples, Envelope.Frames(Attack));
        Envelope.FadeOut(samples, Envelope.Frames(Release));
        return samples;
    }

    /// <summary>White noise through a state-variable band-pass, then a gentle low-pass that takes the fizz off.</summary>
    private void Filter(float[] samples, Random random)
    {
        float band = 0f, low = 0f, soft = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = FromHertz * MathF.Pow(ToHertz / FromHertz, (float)i / samples.Length);
            var tuning = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
            var white = (2f * random.NextSingle()) - 1f;
            var passed = (band + (tuning * (white - low))) / (1f + (tuning * (tuning + (1f / Focus))));
            band = (2f * passed) - band;
            low += 2f * tuning * passed;
            soft += (passed - soft) * MathF.Min(1f, 3f * tuning);
            samples[i] = soft;
        }
    }
}
