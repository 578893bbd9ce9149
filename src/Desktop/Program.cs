using Vorn.Content;

namespace Vorn.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorn");

    private static int Main(string[] arguments)
    {
        CommandLine line;
        try
        {
            line = CommandLine.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            return Refuse(mistake.Message);
        }

        if (line.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        try
        {
            return Play(line);
        }
        catch (StartRefusedException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return Failed;
        }
    }

    /// <summary>
    /// What can stop a start, the scene's name and the window, is tried before the host makes the data folder, its lock and its
    /// log, so that a start that fails leaves the disk as it was.
    /// </summary>
    private static int Play(CommandLine line)
    {
        // Taken first, so that a request to end during the start waits for the loop, which then ends at once.
        using var ending = GameLoop.EndWhenAsked();
        if (line.Scene is { } named && !VornGame.ScenesByThemselves.Contains(named))
        {
            return Refuse($"There is no scene {named}. The scenes are {string.Join(", ", VornGame.ScenesByThemselves)}.");
        }

        var scene = line.Scene ?? VornGame.FirstScene;

        using var window = new GameWindow(graphics: line.Graphics);
        using var host = new Host(new HostOptions(DataFolder, DeveloperMode: line.Dev));
        VornGame.Install();
        window.Resize(GameWindow.UsualWidth, GameWindow.UsualHeight);
        Log.Info($"Drawing with {window.Driver}; graphics: {window.Graphics}.");
        using var sound = SoundDevice.Open();
        Scene.Load(scene);
        new GameLoop(host, window, sound).Run();
        return 0;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{reason}\n{CommandLine.Usage}");
        return Misused;
    }
}
