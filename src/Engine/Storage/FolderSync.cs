using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>
/// Writes a folder's list of names to the disk. A file that was moved into place is only safe from a power cut once the folder
/// that names it has been written too; Windows does that with the move itself.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>What a file system says when it has no way to write a folder on its own; the move is then as safe as it can be.</summary>
    private const int NotSupported = 22;

    /// <exception cref="IOException">The disk refused.</exception>
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            return;
        }

        try
        {
            if (Flush(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not NotSupported)
            {
                throw new IOException($"The folder {folder} could not be written to the disk (error {error}).");
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Flush(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
