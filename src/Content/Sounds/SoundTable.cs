/*
 * Ties the ids of sounds to clips and puts a sound manager that holds them into the scene.
 * AddToScene takes the whole table from Groups, prepares the clips of the items that do not loop,
 * then hands over those same items with one mixer group for effects and one for music. The rows of
 * the table come from small factories, which differ in the type, pause, loop flag and random
 * choice that they set. VornGame runs AddToScene before the recipe of a scene that can open by
 * itself.
 */
using static SoundManager;

namespace Vorn.Content;

/// <summary>Which clip answers each of the game's sound requests.</summary>
public static class SoundTable
{
    /// <summary>Seconds for which a sound that comes in swarms is not played again.</summary>
    private const float Swarm = 0.06f;

    /// <summary>The music lies under the effects, so that pickups and warnings come through.</summary>
    private const float MusicVolume = 0.7f;

    public static void AddToScene()
    {
        var sound = new SceneObject("Sound");
        // Held in a variable because Groups builds new items on each call: the manager gets the
        // very items whose clips are prepared below.
        var groups = Groups();

        // Effects must be ready on the instant. A song is large and fades in anyway, so it is made when it is first wanted.
        foreach (var item in groups.SelectMany(group => group.Items).Where(item => !item.Loopping))
        {
            item.Clip?.Prepare();
            // Effect does not set RandomClipList, so this counts on a SoundItem starting out with
            // a list and not null.
            item.RandomClipList.ForEach(clip => clip.Prepare());
        }

        var effects = new MixerGroup("Effects");
        // The initializer runs before the outer Add, so the source is on the scene object before
        // the manager is.
        sound.Add(new SoundManager
        {
            SoundGroups = groups,
            DefaultSource = sound.Add(new SoundSource { Group = effects }),
            SFXAudioMixerGroup = effects,
            MusicAudioMixerGroup = new MixerGroup("Music") { Volume = MusicVolume },
        });
    }

    /// <summary>
    /// The ids are plain text, so the compiler cannot notice one that differs from what the game
    /// asks for. Ids may share a clip, as the three countdown steps do.
    /// </summary>
    public static List<SoundGroup> Groups() =>
    [
        Group(BUTTON_GROUP,
            Effect(BUTTON_OK, InterfaceSounds.Ok, Swarm),
            Effect(BUTTON_CONFIRM, InterfaceSounds.Confirm),
            Effect(BUTTON_BACK, InterfaceSounds.Back),
            Effect("button-garage", InterfaceSounds.Garage),
            Effect("button-race", InterfaceSounds.Race)),
        Group(REGION_GROUP,
            Music("clover-valley", CloverValleyTheme.Clip),
            Music("sunbake-canyon", SunbakeCanyonTheme.Clip),
            Music("frostpeak", FrostpeakTheme.Clip)),
        Group(STATE_GROUP,
            Music("ProjectVORN.StateMainMenu", MenuTheme.Clip),
            Effect("ProjectVORN.UI.StateLocation", InterfaceSounds.Swish),
            Effect("ProjectVORN.UI.StateGarage", InterfaceSounds.Swish),
            Effect("ProjectVORN.UI.StateBlueprintBuilder", InterfaceSounds.Workshop),
            Effect("ProjectVORN.StateRunSummary", InterfaceSounds.Swish),
            Jingle("ProjectVORN.StateRunResultsSuccess", Jingles.Success),
            Jingle("ProjectVORN.StateRunResultsFail", Jingles.Fail),
            Jingle("ProjectVORN.StateRunSummarySuccess", Jingles.Celebration),
            Jingle("ProjectVORN.StateRunSummaryFail", Jingles.BetterLuck),
            Effect("countdown3", RunSounds.Countdown),
            Effect("countdown2", RunSounds.Countdown),
            Effect("countdown1", RunSounds.Countdown),
            Effect("countdownGO", RunSounds.Go)),
        Group(VIEW_GROUP,
            Effect("ProjectVORN.UI.UIViewSettings", InterfaceSounds.Popup),
            Effect("ProjectVORN.UI.UIViewContentUnlock", InterfaceSounds.Discovery),
            Effect("ProjectVORN.UI.UIViewVehicleUpgrade", InterfaceSounds.Workshop)),
        Group(FX_GROUP,
            Effect("popup", InterfaceSounds.Popup, Swarm),
            Effect("globespin", InterfaceSounds.GlobeSpin),
            Effect("reward", InterfaceSounds.Reward, Swarm),
            Effect("regionexplosion", InterfaceSounds.RegionReveal),
            Effect("blueprintcomplete", InterfaceSounds.BlueprintComplete),
            Varied("kobubuild", Swarm, BrickSounds.Build),
            Varied("kobubreak", Swarm, BrickSounds.Breaks),
            Varied("vehiclecrash", 0.2f, BrickSounds.Crash),
            Varied("suspension", 0.3f, RunSounds.Suspension),
            Effect("vehicledestroy", BrickSounds.Wreck),
            Effect("finish", RunSounds.Finish),
            Effect("flipboost", RunSounds.FlipBoost),
            Effect("lowfuel", RunSounds.LowFuel),
            Effect("questcomplete", RunSounds.QuestComplete),
            Effect("upgraderandomizing", RunSounds.UpgradeTick),
            Effect("upgradeselect", RunSounds.UpgradeChosen),
            Effect("upgradestudend", RunSounds.UpgradeFitted)),
        Group(COLLECTIBLE_GROUP,
            Effect("fuel", PickupSounds.Fuel),
            Effect("coin", PickupSounds.Coin, Swarm),
            Effect("collectible", PickupSounds.QuestItem),
            Effect("randomupgrade", PickupSounds.MysteryUpgrade),
            Effect("finishline", PickupSounds.FinishFlag),
            Effect("commonbrick", PickupSounds.CommonBrick, Swarm),
            Effect("rarebrick", PickupSounds.RareBrick, Swarm),
            Effect("upgrade", PickupSounds.Upgrade),
            Effect("heal", PickupSounds.Heal)),
    ];

    private static SoundGroup Group(string id, params SoundItem[] items) => new() { Name = id, Id = id, Items = [.. items] };

    /// <summary>
    /// Without a pause the threshold is 0. With Swarm, 0.06 seconds, a burst of coins is thinned to
    /// about 16 plays a second.
    /// </summary>
    private static SoundItem Effect(string id, SoundClip clip, float pause = 0) =>
        new() { Id = id, Clip = clip, Type = SoundType.FX, AudioStresshold = pause };

    /// <summary>One of several clips, a little higher or lower each time.</summary>
    private static SoundItem Varied(string id, float pause, params SoundClip[] clips)
    {
        // Needs at least one clip, since clips[0] throws on an empty array. The first clip is also
        // kept in the list, so it stays among the random choices.
        var item = Effect(id, clips[0], pause);
        item.RandomClipList = [.. clips];
        item.Randomize = true;
        item.RandomPitch = true;
        // As factors of frequency, 0.9 and 1.12 lie a little under two semitones down and up.
        item.MinPitch = 0.9f;
        item.MaxPitch = 1.12f;
        return item;
    }

    /// <summary>Stops the music and plays in its place.</summary>
    private static SoundItem Jingle(string id, SoundClip clip) => new() { Id = id, Clip = clip, Type = SoundType.Music };

    /// <summary>
    /// Loopping is all that sets this apart from a Jingle, and it also keeps the song out of the
    /// Prepare pass in AddToScene.
    /// </summary>
    private static SoundItem Music(string id, SoundClip clip) => new() { Id = id, Clip = clip, Type = SoundType.Music, Loopping = true };
}
