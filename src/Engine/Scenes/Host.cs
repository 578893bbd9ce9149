namespace Vorn.Engine;

/// <summary>One life of the application, on a clock that its owner turns: a window, a test or a tool. One runs at a time.</summary>
public sealed partial class Host : IDisposable
{
    private static Host? _current;
    private IDisposable? _folderLock;

    /// <exception cref="StartRefusedException">
    /// Another copy of the game is running on the data folder, or its saves are there but cannot be opened.
    /// </exception>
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
        try
        {
            Preferences.Open(options.DataFolder, KeepFolder, canBeSaved: _folderLock is not null && DataFolderLock.CanWrite(options.DataFolder));
        }
        catch
        {
            Log.Close();
            _folderLock?.Dispose();
            _current = null;
            throw;
        }
    }

    /// <summary>
    /// Called before each save. A folder removed while the game runs is made again by the save, and a lock and a log are made
    /// with it: without the lock, a second copy could start on the folder and the two would overwrite each other's progress.
    /// </summary>
    /// <exception cref="IOException">Another copy has taken the folder in the meantime.</exception>
    private void KeepFolder(string folder)
    {
        // Whatever else is at the lock's name may be the lock of a copy that started on the folder made again, or something that
        // keeps any copy from locking it: the save goes on only under a lock that this game holds.
        if (DataFolderLock.IsHeld(_folderLock, folder))
        {
            return;
        }

        try
        {
            _folderLock?.Dispose();
            _folderLock = DataFolderLock.Take(folder);
        }
        catch (StartRefusedException refused)
        {
            _folderLock = null;
            throw new IOException(refused.Message, refused);
        }
        finally
        {
            // The open log is no longer in the folder: the failure, too, must reach a log that someone can read.
            Log.Reopen();
        }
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
