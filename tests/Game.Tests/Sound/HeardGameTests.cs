/*
 * Plays the game through its test harness with a mixer as the audio output, and judges the sound
 * by the samples that come out. The constructor hooks the end of each frame, so that game time
 * passing appends one frame's worth of samples to a shared buffer. The tests note the buffer's
 * length, let time pass by waiting or driving, and measure what was added since, as a root mean
 * square or as a peak. Each test passes the first start before it begins a run.
 */
using ProjectVORN;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>Listens to the mix of the whole game, as a sound device would.</summary>
public sealed class HeardGameTests : IDisposable
{
    /// <summary>
    /// The upper limit for what counts as silent, used for root mean squares and for single peaks
    /// alike. Audible is the lower limit for sound that must be there, so a level between the two
    /// fails either kind of check.
    /// </summary>
    private const float Silence = 0.001f;
    private const float Audible = 0.02f;

    private readonly Mixer _mixer = new();
    private readonly List<float> _heard = [];
    private readonly Playtest.Game _game;

    public HeardGameTests()
    {
        // The game's clock outruns the background synthesis, so the clips are made beforehand.
        SoundTable.Groups().ForEach(group => group.Items.ForEach(item => _ = item.Clip!.Samples));
        // The mixer is handed over while the game starts, but frames are recorded only once the
        // handler below is attached.
        _game = new Playtest.Game(new GameOptions { Starting = _ => Audio.Output = _mixer });
        // One array serves all frames, since AddRange copies its values out. At 48,000 samples a
        // second and 1/60 s a frame it would hold 2 * 800 = 1,600 floats.
        var frame = new float[2 * Maths.RoundToInt(Mixer.SampleRate * _game.FrameSeconds)];
        _game.FrameEnded += () =>
        {
            _mixer.Render(frame);
            _heard.AddRange(frame);
        };
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Menu_and_run_are_heard_without_overload_and_every_effect_asked_for_is_in_the_table()
    {
        var asked = new HashSet<string>();
        // Subscribed before the first start, so that effects asked for in the menus count too.
        SoundEvents.OnPlayFXEvent += id => asked.Add(id);
        _game.PassFirstStart();
        Assert.InRange(Listen(2), Audible, 1);

        _game.StartRun();
        var pilot = new Autopilot(_game, Skill.Careful);
        pilot.Drive(until: () => Configuration.ActiveRun.Result.Distance > 100);
        Assert.True(SoundManager.Instance!.MusicSource is { IsPlaying: true, Clip.Name: "Clover Valley" });
        pilot.Drive();
        Assert.InRange(Listen(2), Audible, 1);
        // The sound after the run has these six seconds to die away before the next second must be
        // silent.
        _game.Wait(6);
        Assert.InRange(Listen(1), 0, Silence);

        // Taken over everything heard in the test: up to 100 samples may come within one percent
        // of the mixer's ceiling.
        Assert.InRange(_heard.Count(sample => MathF.Abs(sample) > 0.99f * Mixer.Ceiling), 0, 100);
        var table = SoundTable.Groups().Single(group => group.Id == SoundManager.FX_GROUP).Items;
        Assert.Contains("finish", asked);
        // An empty id may be asked for without being in the table.
        Assert.Empty(asked.Except(table.Select(item => item.Id).Append("")));
        _game.CheckNoErrors();
    }

    [Fact]
    public void With_both_switches_off_a_whole_run_is_silent()
    {
        _game.PassFirstStart();
        GameConfigs.Settings.Music = GameConfigs.Settings.Sfx = false;
        _game.StartRun();
        // Drops what was heard before the run. The check below takes the peak, so a single loud
        // sample fails where an average would hide it.
        _heard.Clear();
        new Autopilot(_game, Skill.Careful).Drive();
        _game.Wait(2);

        Assert.InRange(_heard.Max(MathF.Abs), 0, Silence);
    }

    [Fact]
    public void The_pause_holds_the_engine_and_its_switches_silence_the_music_at_once_and_the_effects_once_the_run_goes_on()
    {
        _game.PassFirstStart();
        _game.StartRun();
        var pilot = new Autopilot(_game, Skill.Careful);
        // Drives a distance counted from where the car is now, not from the start, and returns the
        // root mean square of what was heard on the way.
        float DriveOn(float metres)
        {
            var start = _heard.Count;
            var goal = Configuration.ActiveRun.Result.Distance + metres;
            pilot.Drive(until: () => Configuration.ActiveRun.Result.Distance > goal);
            return MathF.Sqrt(_heard.Skip(start).Average(sample => sample * sample));
        }

        DriveOn(50);
        _game.Click("Pause");
        var withMusic = Settled();
        _game.Click("Music");
        Assert.InRange(Settled(), 0, Silence);
        _game.Click("Music");
        // The song has moved on since the first measurement, so half the earlier level is enough.
        Assert.InRange(Settled(), withMusic / 2, 1);

        // The engine alone, the music staying off while the run goes on; then nothing at all.
        _game.Click("Music");
        _game.Click("Resume");
        Assert.InRange(DriveOn(40), Audible, 1);
        _game.Click("Pause");
        Assert.InRange(Settled(), 0, Silence);
        _game.Click("Sound effects");
        _game.Click("Resume");
        // Taken after the clicks on the menu, so that only what is heard from here on must be
        // silent.
        var start = _heard.Count;
        DriveOn(60);
        Assert.InRange(_heard.Skip(start).Max(MathF.Abs), 0, Silence);
    }

    [Fact]
    public void Music_switched_on_in_a_pause_of_a_run_begun_without_it_plays_the_song_of_the_region()
    {
        _game.PassFirstStart();
        GameConfigs.Settings.Music = false;
        _game.StartRun();
        new Autopilot(_game, Skill.Careful).Drive(until: () => Configuration.ActiveRun.Result.Distance > 30);
        _game.Click("Pause");
        Assert.InRange(Settled(), 0, Silence);

        _game.Click("Music");
        Assert.InRange(Settled(), Audible, 1);
        Assert.True(SoundManager.Instance!.MusicSource is { IsPlaying: true, Clip.Name: "Clover Valley" });
    }

    /// <summary>What is heard once a click has died away.</summary>
    private float Settled()
    {
        // The click's own sound falls into this wait, before the second that Listen measures.
        _game.Wait(0.6f);
        return Listen(1);
    }

    /// <summary>The root mean square of the next seconds.</summary>
    private float Listen(float seconds)
    {
        // Remembers a position instead of clearing the buffer, which other checks read as a whole.
        // The wait must last at least one frame, as Average throws on an empty sequence.
        var start = _heard.Count;
        _game.Wait(seconds);
        return MathF.Sqrt(_heard.Skip(start).Average(sample => sample * sample));
    }
}
