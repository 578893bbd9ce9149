/// <summary>A scene's listener to the sound requests, which plays what its table holds for them and is silent about the rest.</summary>
public partial class SoundManager : Component
{
    /// <summary>
    /// These ids are compared with the item ids in the table by exact text, so a change here
    /// without the same change in the table silences the button.
    /// </summary>
    public const string BUTTON_OK = "button-ok";
    public const string BUTTON_CONFIRM = "button-confirm";
    public const string BUTTON_BACK = "button-back";

    /// <summary>
    /// Each kind of request is looked up in the group with this id. If the table has no such group,
    /// FindSoundGroup returns an empty one and nothing plays.
    /// </summary>
    public const string BUTTON_GROUP = "button";
    public const string REGION_GROUP = "region";
    public const string STATE_GROUP = "state";
    public const string VIEW_GROUP = "view";
    public const string FX_GROUP = "fx";
    public const string COLLECTIBLE_GROUP = "collectible";

    public List<SoundGroup> SoundGroups = [];

    /// <summary>Plays the effects that have no random pitch or volume.</summary>
    public SoundSource DefaultSource = null!;

    /// <summary>Plays all music; made on creation when the table needs one and none was authored.</summary>
    public SoundSource? MusicSource;

    /// <summary>
    /// Holds the sources made for effects with a random pitch or volume, one per item; filled anew
    /// by OnCreated.
    /// </summary>
    public List<SoundSource> OtherSources = [];
    public MixerGroup? MusicAudioMixerGroup;
    public MixerGroup? SFXAudioMixerGroup;
    /// <summary>
    /// PlaySoundWithId does nothing until this is set, because the items have no source before
    /// OnCreated has handed them out.
    /// </summary>
    public bool IsInitialized;

    private static SoundManager? _instance;

    /// <summary>
    /// Searches the scene only when there is no usable cached manager, and can still be null if the
    /// scene has none.
    /// </summary>
    public static SoundManager? Instance => _instance = _instance.OrNone() ?? Scene.Find<SoundManager>();

    public void OnOkPressed() => OnButtonPressed(BUTTON_OK);

    public void OnConfirmPressed() => OnButtonPressed(BUTTON_CONFIRM);

    public void OnBackPressed() => OnButtonPressed(BUTTON_BACK);

    public void OnButtonPressed(string id) => PlaySoundWithId(BUTTON_GROUP, id);

    public void OnPlayRegion(string id) => PlaySoundWithId(REGION_GROUP, id);

    public void OnPlayState(string id) => PlaySoundWithId(STATE_GROUP, id);

    public void OnPlayView(string id) => PlaySoundWithId(VIEW_GROUP, id);

    public void OnPlayFX(string id) => PlaySoundWithId(FX_GROUP, id);

    public void OnPlayCollectibleFX(string id) => PlaySoundWithId(COLLECTIBLE_GROUP, id);

    /// <summary>
    /// Sources are handed out before the events are subscribed to, since a request may use an
    /// item's source at once.
    /// </summary>
    protected override void OnCreated()
    {
        OtherSources = [];
        foreach (var item in SoundGroups.SelectMany(group => group.Items))
        {
            item.Source = SourceFor(item);

            // A table can outlive a manager that died while one of its items was blocked.
            item.IsStresshold = false;
        }

        // Each subscription needs its counterpart in OnDisabled.
        SoundEvents.OnOkPressedEvent += OnOkPressed;
        SoundEvents.OnConfirmPressedEvent += OnConfirmPressed;
        SoundEvents.OnBackPressedEvent += OnBackPressed;
        SoundEvents.OnPlayButtonEvent += OnButtonPressed;
        SoundEvents.ActivatePlayRegionEvent += OnPlayRegion;
        SoundEvents.ActivatePlayStateEvent += OnPlayState;
        SoundEvents.ActivatePlayViewEvent += OnPlayView;
        SoundEvents.OnPlayFXEvent += OnPlayFX;
        SoundEvents.OnPlayCollectibleEvent += OnPlayCollectibleFX;
        IsInitialized = true;
    }

    /// <summary>
    /// The static events would otherwise go on calling this manager, and keep it in memory, after
    /// its scene is gone.
    /// </summary>
    protected override void OnDisabled()
    {
        StopSource();
        SoundEvents.OnOkPressedEvent -= OnOkPressed;
        SoundEvents.OnConfirmPressedEvent -= OnConfirmPressed;
        SoundEvents.OnBackPressedEvent -= OnBackPressed;
        SoundEvents.OnPlayButtonEvent -= OnButtonPressed;
        SoundEvents.ActivatePlayRegionEvent -= OnPlayRegion;
        SoundEvents.ActivatePlayStateEvent -= OnPlayState;
        SoundEvents.ActivatePlayViewEvent -= OnPlayView;
        SoundEvents.OnPlayFXEvent -= OnPlayFX;
        SoundEvents.OnPlayCollectibleEvent -= OnPlayCollectibleFX;
    }

    private SoundSource SourceFor(SoundItem item)
    {
        if (item.Type == SoundType.Music)
        {
            // Made for the first music item and shared by later ones, so starting one looping
            // track replaces the clip of another.
            return MusicSource ??= Object.Add(new SoundSource { Group = MusicAudioMixerGroup });
        }

        // SetPitch and SetVolume write to the source itself, so a random value on the shared
        // source would also reach the other effects that use it.
        if (!item.RandomPitch && !item.RandomVolume)
        {
            return DefaultSource;
        }

        var ownSource = Object.Add(new SoundSource { Group = SFXAudioMixerGroup });
        OtherSources.Add(ownSource);
        return ownSource;
    }
}
