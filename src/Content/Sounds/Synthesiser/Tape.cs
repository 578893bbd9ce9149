namespace Vorn.Content;

/// <summary>The samples of a clip being recorded. On a loop, whatever runs past the end lands at the start, so there is no seam.</summary>
internal sealed class Tape(float[] samples, int channels, bool loops)
{
    private const float MaxPeak = 0.8f;
    private const float LoudnessWindowSeconds = 0.1f;
    private const float TailSeconds = 0.04f;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>For scattering sounds; the same clip comes out every time.</summary>
    public Random Chance { get; } = new(samples.Length);

    private int Frames => samples.Length / channels;

    /// <summary>A clip that is played once; <paramref name="loudness"/> is the level of its loudest moment, in decibels.</summary>
    public static SoundClip OneShot(string name, float seconds, float loudness, Action<Tape> record, bool stereo = false) =>
        Clip(name, seconds, loudness, record, stereo, loops: false);

    public static SoundClip Loop(string name, float seconds, float loudness, Action<Tape> record, bool stereo = false) =>
        Clip(name, seconds, loudness, record, stereo, loops: true);

    /// <summary>Mixes a sound in at a time in seconds; <paramref name="pan"/> goes from -1 (left) to 1 (right).</summary>
    public Tape Add(double at, float[] sound, float gain = 1f, float pan = 0f)
    {
        var start = Envelope.Frames(at);
        var frames = Frames;
        var length = loops ? sound.Length : Math.Min(sound.Length, frames - start);
        for (var channel = 0; channel < channels; channel++)
        {
            var level = channels == 1 ? gain : gain * MathF.Sqrt(channel == 0 ? 1f - pan : 1f + pan);
            for (int i = 0, frame = start % frames; i < length; i++, frame = frame + 1 < frames ? frame + 1 : 0)
            {
                samples[(frame * channels) + channel] += sound[i] * level;
            }
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5 - - ." at even steps, where "-" holds a note and "." rests.</summary>
    public Tape Tune(double at, Instrument instrument, float step, string notes, float gain = 1f, float pan = 0f)
    {
        foreach (var note in Notation.Read(notes))
        {
            Add(at + (note.Step * step), instrument.Play(Pitch.Note(note.Name), note.Steps * step), gain, pan);
        }

        return this;
    }

    /// <summary>Puts everything recorded so far into a room.</summary>
    public Tape Reverberate(float amount)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            new Room(channel).Apply(samples.AsSpan(channel), channels, amount, loops);
        }

        return this;
    }

    private static SoundClip Clip(string name, float seconds, float loudness, Action<Tape> record, bool stereo, bool loops)
    {
        return new SoundClip(name, seconds, Synthesise, stereo);

        void Synthesise(float[] samples)
        {
            var tape = new Tape(samples, stereo ? 2 : 1, loops);
            record(tape);
            tape.Master(loudness);
        }
    }

    /// <summary>Brings the loudest moment to the wanted level, or as near as the peaks allow.</summary>
    private void Master(float loudness)
    {
        if (!loops)
        {
            Envelope.FadeOut(samples, Envelope.Frames(TailSeconds) * channels);
        }

        var window = Envelope.Frames(LoudnessWindowSeconds) * channels;
        double energy = 0, loudest = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0f : samples[i - window];
            energy += ((double)samples[i] * samples[i]) - ((double)leaving * leaving);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        var gain = MathF.Min(MathF.Pow(10f, loudness / 20f) / (float)Math.Sqrt(loudest / window), MaxPeak / peak);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
