namespace Vorn.Engine;

/// <summary>One life of the application, on a clock that its owner turns: a window, a test or a tool. One runs at a time.</summary>
public sealed partial class Host : IDisposable
{
    private static Host? _current;
    private readonly IDisposable? _folderLock;

    /// <exception cref="DataFolderInUseException">Another copy of the game is running on the data folder.</exception>
    public Host(HostOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A host is running already.");
        }

        Time.Reset(options.UtcNow ?? DateTime.UtcNow);
        _folderLock = DataFolderLock.Take(options.DataFolder);
        _current = this;
        Generation++;
        Rng.Seed(options.Seed ?? Environment.TickCount);
        Application.Reset(options);
        Log.Open(options.DataFolder);
        Preferences.Open(options.DataFolder);
    }

    /// <summary>Raised when all objects are gone. Static state subscribes once, in its static constructor, to clear itself.</summary>
    public static event Action? Stopped;

    /// <summary>Counts the hosts of this process.</summary>
    internal static int Generation { get; private set; }

    /// <summary>Tells the components that the window has been minimised, or has come back.</summary>
    public void SetPaused(bool paused) => Scene.Broadcast(paused ? Callback.Paused : Callback.Resumed);

    /// <summary>Quits in order: quit callbacks, destruction, then the static state.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scene.Broadcast(Callback.Quit);
        Scene.Close();
        Stopped?.Invoke();
        Log.Close();
        _folderLock?.Dispose();
        _current = null;
    }
}
