/// <summary>The sound requests: game code raises them, and the scene's sound manager plays what its table holds for them.</summary>
public class SoundEvents : Component
{
    /// <summary>
    /// Runs once, before the class is first used, so the clean-up is hooked up before a listener
    /// can be added.
    /// </summary>
    static SoundEvents() => Host.Stopped += DropListeners;

    public delegate void OkClicked();

    public delegate void ConfirmClicked();

    public delegate void BackClicked();

    public delegate void PlayButton(string paramButton);

    public delegate void PlayRegion(string paramRegion);

    public delegate void PlayState(string paramState);

    public delegate void PlayView(string paramView);

    public delegate void OnPlayFX(string paramFxId);

    public delegate void OnPlayCollectible(string paramFxId);

    /// <summary>
    /// These events are static and so belong to no scene: a listener stays reachable from here
    /// until it unsubscribes or DropListeners runs.
    /// </summary>
    public static event OkClicked? OnOkPressedEvent;
    public static event ConfirmClicked? OnConfirmPressedEvent;
    public static event BackClicked? OnBackPressedEvent;
    public static event PlayButton? OnPlayButtonEvent;
    public static event PlayRegion? ActivatePlayRegionEvent;
    public static event PlayState? ActivatePlayStateEvent;
    public static event PlayView? ActivatePlayViewEvent;
    public static event OnPlayFX? OnPlayFXEvent;
    public static event OnPlayCollectible? OnPlayCollectibleEvent;

    /// <summary>
    /// With no listener the event is null and the request is lost; it is not kept for a sound
    /// manager that subscribes later.
    /// </summary>
    public static void OnOkPressed() => OnOkPressedEvent?.Invoke();

    public static void OnConfirmPressed() => OnConfirmPressedEvent?.Invoke();

    public static void OnBackPressed() => OnBackPressedEvent?.Invoke();

    public static void OnButtonPressed(string paramButton) => OnPlayButtonEvent?.Invoke(paramButton);

    public static void OnRegionActive(string paramRegion) => ActivatePlayRegionEvent?.Invoke(paramRegion);

    /// <summary>
    /// StateBase passes the full name of its type, the same text that SetScriptableAssetValues
    /// gives as id to an item authored for a state, which is how the two meet.
    /// </summary>
    public static void OnStateActive(string paramState) => ActivatePlayStateEvent?.Invoke(paramState);

    public static void OnViewActive(string paramState) => ActivatePlayViewEvent?.Invoke(paramState);

    public static void PlayFX(string paramFxId) => OnPlayFXEvent?.Invoke(paramFxId);

    public static void PlayCollectibleFX(string paramFxId) => OnPlayCollectibleEvent?.Invoke(paramFxId);

    /// <summary>
    /// Setting an event to null removes its listeners in one go, which only the declaring class may
    /// do. An event added above needs its line here too, or its listeners outlast the stop.
    /// </summary>
    private static void DropListeners()
    {
        OnOkPressedEvent = null;
        OnConfirmPressedEvent = null;
        OnBackPressedEvent = null;
        OnPlayButtonEvent = null;
        ActivatePlayRegionEvent = null;
        ActivatePlayStateEvent = null;
        ActivatePlayViewEvent = null;
        OnPlayFXEvent = null;
        OnPlayCollectibleEvent = null;
    }
}
