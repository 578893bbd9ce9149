namespace Vorn.Engine;

/// <summary>Keeps a data folder to one running game. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    public const string FileName = "vorn.lock";

    /// <summary>None when the folder cannot be written: the game still plays, and has nothing there to protect.</summary>
    /// <exception cref="DataFolderInUseException">
    /// Another copy holds the lock, something that is no file stands in its place, or a lock is there that cannot be opened.
    /// </exception>
    /// <exception cref="StartRefusedException">The folder cannot be entered, so its saves may be there but out of reach.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (FolderEntry.IsOutOfReach(path))
        {
            // Played on, a new player would start over a sound save that is only out of this user's reach.
            throw new StartRefusedException(
                $"Vorn cannot look into its data folder {folder}, and does not start, so that nothing there is changed.");
        }

        // A link could lead to a file that another folder's game locks, and a folder, a pipe or a device cannot be locked at all,
        // and a pipe would hang the start. None may be removed: a copy that runs may hold the lock through it.
        var kind = FolderEntry.At(path);
        if (kind is not (FolderEntry.Kind.None or FolderEntry.Kind.File))
        {
            throw new DataFolderInUseException(folder, path, "is no plain file");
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
        catch (Exception exception) when (exception.IsDiskFailure && kind == FolderEntry.Kind.File)
        {
            // Left by a copy that ran as someone else, perhaps, who may be playing still.
            throw new DataFolderInUseException(folder, path, "cannot be opened");
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            return null;
        }
    }

    /// <summary>Whether the lock at the folder's name is the one held, rather than none, or another copy's since the folder was made again.</summary>
    public static bool IsHeld(IDisposable? held, string folder) =>
        held is FileStream file && FolderEntry.IsAt(file.SafeFileHandle, Path.Combine(folder, FileName));

    /// <summary>
    /// Whether a new file can be made in the folder. A lock left there by an earlier game opens for reading even where nothing
    /// can be written, as in a folder that was made read-only since.
    /// </summary>
    public static bool CanWrite(string folder)
    {
        // A name of its own at each look: whatever stands at a name already, left by a game that was stopped while it looked or
        // put there by someone, says nothing of whether a new file can be made beside it.
        var name = $"{FileName}.{Environment.ProcessId}-{Guid.NewGuid():N}";
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, name), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            return false;
        }
    }

    // A sharing violation on Windows, "would block" elsewhere.
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
