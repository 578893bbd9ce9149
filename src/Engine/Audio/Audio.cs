namespace Vorn.Engine;

/// <summary>Where the game's sound goes.</summary>
public static class Audio
{
    static Audio() => Host.Stopped += () => Output = null;

    /// <summary>Set before anything plays. Without one, sources still keep time but nothing is synthesised or mixed.</summary>
    public static Mixer? Output { get; set; }
}
