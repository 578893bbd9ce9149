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
