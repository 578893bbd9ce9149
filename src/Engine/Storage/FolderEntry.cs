using Microsoft.Win32.SafeHandles;
using Mono.Unix.Native;

namespace Vorn.Engine;

/// <summary>
/// What stands at a name in the data folder, told without opening it. Only a plain file is ever opened there: a pipe would
/// hang the game, a device could feed it without end, and a link could lead out of the folder.
/// </summary>
internal static class FolderEntry
{
    public enum Kind
    {
        None,
        File,
        Folder,
        Link,

        /// <summary>A pipe, a device or a socket.</summary>
        Other,
    }

    public static Kind At(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var found = new FileInfo(path);
            return found.LinkTarget is not null ? Kind.Link
                : Directory.Exists(path) ? Kind.Folder
                : !found.Exists ? Kind.None
                : found.Attributes.HasFlag(FileAttributes.Device) ? Kind.Other
                : Kind.File;
        }

        // Looked at without following a link: a link is told as a link, wherever it leads.
        return Syscall.lstat(path, out var status) != 0 ? Kind.None
            : (status.st_mode & FilePermissions.S_IFMT) switch
            {
                FilePermissions.S_IFREG => Kind.File,
                FilePermissions.S_IFDIR => Kind.Folder,
                FilePermissions.S_IFLNK => Kind.Link,
                _ => Kind.Other,
            };
    }

    /// <summary>
    /// Whether the names in a folder cannot be looked at, as in a folder that this user may not enter: whatever it holds is out
    /// of reach, not absent. Windows says so when a file is opened.
    /// </summary>
    public static bool IsOutOfReach(string path) =>
        !OperatingSystem.IsWindows() && Syscall.lstat(path, out _) != 0 && Stdlib.GetLastError() == Errno.EACCES;

    /// <summary>
    /// Whether the open file is the one at the name, rather than one made there since. Windows keeps a folder that holds an
    /// open file from being removed, so there the name still leads to it. A file that is held open keeps its number on the disk,
    /// so no file made since can have it.
    /// </summary>
    public static bool IsAt(SafeFileHandle open, string path)
    {
        if (At(path) != Kind.File)
        {
            return false;
        }

        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        var handle = false;
        open.DangerousAddRef(ref handle);
        try
        {
            return Syscall.lstat(path, out var named) == 0 && Syscall.fstat((int)open.DangerousGetHandle(), out var held) == 0
                && named.st_dev == held.st_dev && named.st_ino == held.st_ino;
        }
        finally
        {
            if (handle)
            {
                open.DangerousRelease();
            }
        }
    }
}
