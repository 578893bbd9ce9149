namespace Vorn.Engine;

/// <summary>Writes activations to the log once it has been allowed to; it never covers the game.</summary>
internal sealed class LoggedSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }
    public bool AutoLogAppEvents { get; set; }
    public bool CollectAdvertiserId { get; set; }

    public void Initialize(Action? onComplete = null, Action<bool>? onGameShown = null)
    {
        IsInitialized = true;
        onComplete?.Invoke();
    }

    public void ActivateApp()
    {
        if (AutoLogAppEvents)
        {
            Log.Info("Social network: app activated");
        }
    }
}
