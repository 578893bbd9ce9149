namespace Vorn.Engine;

/// <summary>Keeps a data folder to one running game. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "vorn.lock";

    /// <summary>None when the folder cannot be written: the game still plays, and has nothing there to protect.</summary>
    /// <exception cref="DataFolderInUseException">Another copy holds the lock, or something that is no file stands in its place.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);

        // A link could lead to a file that another folder's game locks, and a folder cannot be locked at all. Neither may be
        // removed: a copy that runs may hold the lock through it.
        if (new FileInfo(path).LinkTarget is not null || Directory.Exists(path))
        {
            throw new DataFolderInUseException(folder, path);
        }

        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            return null;
        }
    }

    // A sharing violation on Windows, "would block" elsewhere.
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
