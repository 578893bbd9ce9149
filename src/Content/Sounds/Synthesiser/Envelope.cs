namespace Vorn.Content;

/// <summary>Shapes the ends of a sound so that it starts and stops without a click.</summary>
internal static class Envelope
{
    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static void FadeIn(Span<float> samples, int count)
    {
        count = Math.Min(count, samples.Length);
        for (var i = 0; i < count; i++)
        {
            samples[i] *= Smooth((float)i / count);
        }
    }

    public static void FadeOut(Span<float> samples, int count)
    {
        count = Math.Min(count, samples.Length);
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= Smooth((float)i / count);
        }
    }

    private static float Smooth(float t) => t * t * (3f - (2f * t));
}
