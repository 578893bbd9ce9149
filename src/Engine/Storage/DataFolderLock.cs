namespace Vorn.Engine;

/// <summary>Keeps a data folder to one running game. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    /// <summary>None when the folder cannot be written: the game still plays, and has nothing there to protect.</summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "vorn.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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
