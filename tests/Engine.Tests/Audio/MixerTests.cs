/*
 * Renders the mixer into memory and judges the waveform, so no sound device is needed. The
 * constructor makes the mixer the audio output; Play puts a source with the test tone on a new
 * object and starts it, and Listen pulls the next stretch of sound. Consecutive Listen calls
 * continue one another, as the mixer keeps its position. Two tests take the output away to see
 * what sources do without it.
 */
namespace Vorn.Tests;

public sealed class MixerTests : HostedTest
{
    /// <summary>
    /// A whole number of cycles fits the one second clip, so the tone itself has no jump at the
    /// loop seam.
    /// </summary>
    private const int Hertz = 441;

    private readonly Mixer _mixer = new();
    private readonly SoundClip _tone = new("Tone", 1, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * Hertz * i / Mixer.SampleRate);
        }
    });

    public MixerTests()
    {
        Audio.Output = _mixer;
        // Reading the samples makes the clip now; otherwise the first sounds could be silent while
        // it is being made.
        _ = _tone.Samples;
    }

    [Theory]
    [InlineData(1, 1, 1, 0.5f)]
    [InlineData(2, 0.5f, 0.5f, 0.125f)]
    public void A_loop_plays_on_at_its_pitch_and_at_the_volume_of_source_and_group(float pitch, float volume, float groupVolume, float peak)
    {
        Play(new SoundSource { Loop = true, Pitch = pitch, Volume = volume, Group = new MixerGroup("All") { Volume = groupVolume } });
        // This goes past the first seam, so what is measured next belongs to a repeated pass.
        Listen(1.5f);
        var heard = Listen(1);
        Assert.Equal(peak, heard.Max(), 0.01f);
        // One upward zero crossing is one cycle, so the count over a second is the frequency.
        Assert.Equal(Hertz * pitch, heard.Zip(heard.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 1.5);
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_stopping_it_does_not_click()
    {
        var sources = Enumerable.Range(0, 12).Select(_ => Play(new SoundSource())).ToList();
        // The odd length stops the sources after about 88.4 cycles, in mid-wave, where a plain cut
        // would jump.
        var heard = Listen(0.2005f).ToList();
        sources.ForEach(source => source.Stop());
        heard.AddRange(Listen(0.2f));

        Assert.InRange(heard.Max(MathF.Abs), 0.5f, Mixer.Ceiling + 1e-4f);
        // The first 4000 samples, where the crowd starts, are left out of the click check.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Skip(4000).Max(), 0, 0.1f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void Without_a_device_a_source_still_ends_on_time()
    {
        Audio.Output = null;
        // At pitch 2 the one second clip lasts half a second, between the two checks.
        var source = Play(new SoundSource { Pitch = 2 });
        Run(0.4f);
        Assert.True(source.IsPlaying);
        Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_is_made_only_when_it_can_be_heard_and_neither_game_nor_mixer_waits_for_it()
    {
        using var finished = new ManualResetEventSlim();
        // Making this clip blocks until the event is set, so the silent Listen below shows that
        // the mixer does not wait. A timeout would fill it with 0 and fail the later check.
        var slow = new SoundClip("Slow", 1, samples => Array.Fill(samples, finished.Wait(TimeSpan.FromSeconds(20)) ? 0.25f : 0));
        var source = new SceneObject("Speaker").Add<SoundSource>();
        source.PlayOnce(slow);
        Assert.Equal(0, Listen(0.1f).Max());

        finished.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(20)));
        Assert.Equal(0.25f, Listen(0.1f)[^1], 0.001f);

        Audio.Output = null;
        var unheard = new SoundClip("Unheard", 1, _ => { });
        source.PlayOnce(unheard);
        Run(2);
        Assert.False(unheard.IsReady);
    }

    private SoundSource Play(SoundSource source)
    {
        new SceneObject("Speaker").Add(source).Clip = _tone;
        source.Play();
        return source;
    }

    /// <summary>The left channel.</summary>
    private float[] Listen(float seconds)
    {
        var buffer = new float[2 * (int)(seconds * Mixer.SampleRate)];
        // Rounding up keeps the last, shorter block of up to 1024 floats; left and right alternate
        // within it.
        foreach (var start in Enumerable.Range(0, (buffer.Length + 1023) / 1024))
        {
            _mixer.Render(buffer.AsSpan(start * 1024, Math.Min(1024, buffer.Length - start * 1024)));
        }

        return [.. buffer.Where((_, i) => i % 2 == 0)];
    }
}
