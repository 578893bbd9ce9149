/*
 * Drives the SoundManager through the static SoundEvents requests and reads the result from the
 * sources its items were given. The constructor adds a manager with one item each for regions,
 * effects and collectibles. Tests that need other items destroy that manager, let a frame pass and
 * add another, reusing the same item objects. Time moves only through Run and Frames, which makes
 * fades and blocking intervals measurable.
 */
using ProjectVORN;
using static SoundManager;

namespace Vorn.Tests.Framework;

public class SoundManagerTests : HostedTest
{
    private readonly SoundItem _theme = new() { Id = "valley", Clip = Clip(5), Type = SoundType.Music, Loopping = true };
    private readonly SoundItem _crash = new() { Id = "crash", Clip = Clip(0.1f), AudioStresshold = 0.5f };
    private readonly SoundItem _coin = new() { Id = "coin", Clip = Clip(0.1f), RandomPitch = true, MinPitch = 1.5f, MaxPitch = 2 };
    private readonly SoundManager _manager;

    public SoundManagerTests() => _manager = AddManager();

    [Fact]
    public void Music_fades_in_once_and_is_not_restarted_by_a_second_request()
    {
        SoundEvents.OnRegionActive("valley");
        Run(0.5f);
        SoundEvents.OnRegionActive("valley");
        // The volume rises by about 1 a second, so half a second gives 0.5; a restart by the
        // second request would have put it back near 0.
        Assert.Equal(0.5f, _theme.Source.Volume, 0.05f);

        // Six seconds outlast both the fade and the five-second clip, so the theme must have
        // looped to be still playing.
        Run(6);
        Assert.Equal((1, true), (_theme.Source.Volume, _theme.Source.IsPlaying));
    }

    [Fact]
    public void Music_that_is_switched_off_waits_on_its_source_until_it_is_switched_on()
    {
        GameConfigs.Settings.Music = false;
        SoundEvents.OnRegionActive("valley");
        _manager.PlaySource();
        Assert.False(_theme.Source.IsPlaying);

        GameConfigs.Settings.Music = true;
        _manager.PlaySource();
        Assert.True(_theme.Source.IsPlaying);
    }

    [Fact]
    public void An_effect_is_blocked_for_a_while_after_a_request_even_a_silent_one()
    {
        GameConfigs.Settings.Sfx = false;
        // The request is silent because effects are off, yet it starts the 0.5 second block.
        Assert.False(Crashes());

        GameConfigs.Settings.Sfx = true;
        Run(0.4f);
        Assert.False(Crashes());
        // 0.55 seconds after the first request the crash plays, so the refused request at 0.4 did
        // not extend the block; otherwise it would last until 0.9.
        Run(0.15f);
        Assert.True(Crashes());
    }

    [Fact]
    public void A_random_pitch_stays_on_its_own_source_and_unknown_requests_are_silent()
    {
        // The coin exists only in the collectible group and the crash only in the effect group, so
        // these two requests find nothing and log nothing.
        SoundEvents.PlayFX("coin");
        SoundEvents.OnViewActive("crash");
        SoundEvents.PlayCollectibleFX("coin");

        Assert.InRange(_coin.Source.Pitch, 1.5f, 2);
        Assert.Equal((true, false, 1), (_coin.Source.IsPlaying, _manager.DefaultSource.IsPlaying, _manager.DefaultSource.Pitch));
        Assert.Empty(Logged);
    }

    [Fact]
    public void The_next_scene_takes_over_the_requests_without_the_old_blocks()
    {
        Crashes();
        _manager.Object.Destroy();
        Frames();
        // No manager is alive at this point; the request must simply pass without effect or
        // exception.
        SoundEvents.OnRegionActive("valley");

        var next = AddManager();
        Assert.Same(next, SoundManager.Instance);
        // No time has been run since the first crash except one frame, so it plays only because
        // the new manager starts without the old one's blocks.
        Assert.True(Crashes());
    }

    [Fact]
    public void Only_the_first_item_of_an_id_plays_and_a_newly_drawn_clip_fades_in_again()
    {
        // It repeats the id of an item listed earlier in its group. The random pitch gives it a
        // source of its own, as with the coin, so its silence can be checked apart from the crash.
        var shadow = new SoundItem { Id = "crash", Clip = Clip(0.1f), RandomPitch = true };
        (_theme.Randomize, _theme.RandomClipList) = (true, [_theme.Clip!, Clip(5)]);
        _manager.Object.Destroy();
        Frames();
        AddManager(shadow);

        Assert.True(Crashes());
        Assert.False(shadow.Source.IsPlaying);

        var fadesHeard = 0;
        for (var request = 0; request < 40; request++)
        {
            var before = _theme.Source.Clip;
            SoundEvents.OnRegionActive("valley");
            Run(0.1f);
            if (_theme.Source.Clip != before)
            {
                fadesHeard++;
                // A tenth of a second after a change of clip the volume is near 0.1, which shows
                // that the fade began again from silence.
                Assert.InRange(_theme.Source.Volume, 0.05f, 0.2f);
            }
        }

        // The draw is random, so only a lower bound is checked: 40 requests between two clips
        // should change the clip at least twice.
        Assert.InRange(fadesHeard, 2, 40);
    }

    [Fact]
    public void An_effect_loop_waits_for_its_switch_and_a_music_one_shot_cuts_the_music()
    {
        var wind = new SoundItem { Id = "wind", Clip = Clip(5), Loopping = true };
        var jingle = new SoundItem { Id = "jingle", Clip = Clip(0.5f), Type = SoundType.Music };
        _manager.Object.Destroy();
        Frames();
        var manager = AddManager(wind, jingle);

        GameConfigs.Settings.Sfx = false;
        SoundEvents.PlayFX("wind");
        // With effects off, the loop's clip is already placed on the source but not started, so
        // PlaySource can start it once the switch is on.
        Assert.Equal((wind.Clip, false), (manager.DefaultSource.Clip, manager.DefaultSource.IsPlaying));
        GameConfigs.Settings.Sfx = true;
        manager.PlaySource();
        Assert.True(manager.DefaultSource.IsPlaying);

        SoundEvents.OnRegionActive("valley");
        SoundEvents.PlayFX("jingle");
        Run(1);
        // The jingle plays on the theme's own source. After one second its half-second clip is
        // over, and the looping theme has not come back.
        Assert.Same(_theme.Source, jingle.Source);
        Assert.False(jingle.Source.IsPlaying);
    }

    [Fact]
    public void A_disabled_manager_stops_its_sources_and_stays_deaf_when_enabled_again()
    {
        SoundEvents.OnRegionActive("valley");
        _manager.Enabled = false;
        Assert.False(_theme.Source.IsPlaying);

        // Enabling again does not bring back the manager's hold on the requests, so neither music
        // nor effects answer.
        _manager.Enabled = true;
        SoundEvents.OnRegionActive("valley");
        Assert.False(Crashes());
        Assert.False(_theme.Source.IsPlaying);
    }

    private static SoundClip Clip(float seconds) => new("Silence", seconds, _ => { });

    /// <summary>
    /// This sends a request as well as reading the result, so each call counts towards the blocking
    /// interval of the crash.
    /// </summary>
    private bool Crashes()
    {
        SoundEvents.PlayFX("crash");
        return _crash.Source.IsPlaying;
    }

    /// <summary>
    /// The source is added while the initializer runs, so it exists before the manager joins the
    /// object. Extra effects come after the crash, which decides which of two equal ids wins.
    /// </summary>
    private SoundManager AddManager(params SoundItem[] moreEffects)
    {
        var owner = new SceneObject("Sound");
        return owner.Add(new SoundManager
        {
            DefaultSource = owner.Add<SoundSource>(),
            SoundGroups =
            [
                new() { Id = REGION_GROUP, Items = [_theme] },
                new() { Id = FX_GROUP, Items = [_crash, .. moreEffects] },
                new() { Id = COLLECTIBLE_GROUP, Items = [_coin] },
            ],
        });
    }
}
