namespace Vorn.Engine;

/// <summary>A social network that the game can announce itself to.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool AutoLogAppEvents { get; set; }
    bool CollectAdvertiserId { get; set; }

    /// <param name="onComplete">Called when the attempt is over, whether or not it worked.</param>
    /// <param name="onGameShown">Called with false when the network covers the game, and with true when it is gone again.</param>
    void Initialize(Action? onComplete = null, Action<bool>? onGameShown = null);

    void ActivateApp();
}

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
