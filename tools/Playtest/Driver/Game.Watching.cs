namespace Vorn.Playtest;

// What the player sees, and what the game has logged.
public sealed partial class Game
{
    private const int LogLinesReported = 12;

    private readonly List<(LogLevel Level, string Text)> _logged = [];

    /// <summary>Every log line since the first start.</summary>
    public IReadOnlyList<(LogLevel Level, string Text)> Logged => _logged;

    public IReadOnlyList<string> Errors => [.. _logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Text)];

    /// <summary>The top of the stack of the scene's controller.</summary>
    public StateBase? State => Scene.Find<BaseController>()?.ActiveState.OrNone();

    /// <summary>The scene and, if there is one, its active state.</summary>
    public string ScreenName => State is { } state ? $"{Scene.ActiveName}/{state.GetType().Name}" : Scene.ActiveName;

    /// <summary>The texts that can be read now.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Labels().Select(shown => ((Label)shown.Graphic).Text.Trim())];

    /// <summary>The names of the controls that can be pressed now.</summary>
    public IReadOnlyList<string> Controls => [.. Sight.Controls().Where(IsWithinReach).Select(control => control.Name)];

    public bool Sees(string text) => Texts.Contains(text);

    public bool CanClick(string name) => Sight.Controls(name).Any(IsWithinReach);

    /// <summary>Fails if any error has been logged.</summary>
    public void CheckNoErrors()
    {
        if (Errors.Count > 0)
        {
            throw Failure($"{Errors.Count} errors were logged. The first: {Errors[0]}");
        }
    }

    /// <summary>Fails if the screen has a fault of layout at 16:9, 4:3 or 21:9. Let its entrance finish first.</summary>
    /// <param name="skip">Picks objects that may lie anywhere, together with all below them, such as markers on a map.</param>
    public void CheckLayout(Func<SceneObject, bool>? skip = null)
    {
        if (LayoutCheck.ProblemsAtEveryShape(skip) is { Count: > 0 } problems)
        {
            throw Failure("The layout is at fault:\n  " + string.Join("\n  ", problems));
        }
    }

    /// <summary>An exception to throw, which adds the state of the game to a message.</summary>
    public PlaytestException Failure(string message) => new(
        $"""
        {message}
        Screen: {ScreenName}, {Time.RealNow:0.0} s after the start, time scale {Time.Scale}
        Texts: {string.Join(" | ", Texts)}
        Controls: {string.Join(" | ", Controls)}
        Errors: {Errors.Count}{string.Concat(Errors.Distinct().Take(3).Select(error => "\n  " + error))}
        End of the log:{string.Concat(_logged.TakeLast(LogLinesReported).Select(line => $"\n  {line.Level}: {line.Text.Split('\n')[0]}"))}
        """);

    private void OnLogged(LogLevel level, string text) => _logged.Add((level, text));
}
