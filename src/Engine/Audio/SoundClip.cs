namespace Vorn.Engine;

/// <summary>A sound of known length whose samples are only worked out once somebody is going to hear them.</summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]> _samples;
    private int _ordered;

    /// <summary>Describes a clip; <paramref name="synthesise"/> fills its samples later, possibly on another thread.</summary>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, bool stereo = false)
    {
        Name = name;
        Channels = stereo ? 2 : 1;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * Mixer.SampleRate));
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[Frames * Channels];
            synthesise(samples);
            return samples;
        });
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>The samples, channels interleaved. Reading them waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Starts the synthesis in the background, unless there is no output to hear the clip on.</summary>
    public void Prepare()
    {
        if (Audio.Output is not null && Interlocked.Exchange(ref _ordered, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static samples => _ = samples.Value, _samples, preferLocal: false);
        }
    }

    public override string ToString() => Name;
}
