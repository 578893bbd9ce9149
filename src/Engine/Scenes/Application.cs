namespace Vorn.Engine;

/// <summary>What the game may know about, and ask of, the program that runs it.</summary>
public static class Application
{
    public static string DataFolder { get; private set; } = "";
    public static bool DeveloperMode { get; private set; }

    /// <summary>Frames a second that the window should not exceed; zero for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host's owner to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset(HostOptions options)
    {
        DataFolder = options.DataFolder;
        DeveloperMode = options.DeveloperMode;
        TargetFrameRate = 0;
        QuitRequested = false;
    }
}
