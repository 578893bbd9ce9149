namespace Vorn.Engine;

/// <summary>The services beyond this computer that the game reports to. Those that ship only write to the log.</summary>
public static class Outside
{
    static Outside() => Host.Stopped += () =>
    {
        Analytics = new LoggedAnalytics();
        Social = new LoggedSocialNetwork();
        Attribution = new LoggedAttribution();
        Links = new LoggedLinks();
    };

    public static IAnalytics Analytics { get; set; } = new LoggedAnalytics();
    public static ISocialNetwork Social { get; set; } = new LoggedSocialNetwork();
    public static IAttribution Attribution { get; set; } = new LoggedAttribution();
    public static ILinks Links { get; set; } = new LoggedLinks();
}
