using Mono.Unix.Native;

namespace Vorn.Engine;

/// <summary>
/// Writes a folder's list of names to the disk. A file that was moved into place is only safe from a power cut once the folder
/// that names it has been written too; Windows does that with the move itself.
/// </summary>
internal static class FolderSync
{
    /// <exception cref="IOException">The disk refused.</exception>
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Syscall.open(folder, OpenFlags.O_RDONLY);
        if (handle < 0)
        {
            return;
        }

        try
        {
            // A file system that has no way to write a folder on its own says so; the move is then as safe as it can be.
            if (Syscall.fsync(handle) != 0 && Stdlib.GetLastError() is var error and not Errno.EINVAL)
            {
                throw new IOException($"The folder {folder} could not be written to the disk ({error}).");
            }
        }
        finally
        {
            _ = Syscall.close(handle);
        }
    }
}
