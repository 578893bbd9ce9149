using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorn.Engine;

/// <summary>
/// What stands at a name in the data folder, told without opening it. Only a plain file is ever opened there: a pipe would
/// hang the game, a device could feed it without end, and a link could lead out of the folder.
/// </summary>
internal static partial class FolderEntry
{
    /// <summary>The bits of a mode that give the kind of file, and the kind of a plain one.</summary>
    private const int KindBits = 0xF000;
    private const int PlainFile = 0x8000;

    /// <summary>Room for the runtime's whole status record, which has grown a field now and then.</summary>
    private const int StatusBytes = 256;

    /// <summary>Where the record keeps the disk that holds the file, and the file's number on that disk.</summary>
    private const int DiskAt = 88;
    private const int NumberAt = 104;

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
        var found = new FileInfo(path);
        return found.LinkTarget is not null ? Kind.Link
            : Directory.Exists(path) ? Kind.Folder
            : !found.Exists ? Kind.None
            : IsPlain(path) ? Kind.File
            : Kind.Other;
    }

    private static bool IsPlain(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return !File.GetAttributes(path).HasFlag(FileAttributes.Device);
        }

        // The runtime's own status call: its record begins with flags and then the mode on every Unix, where the C library's
        // record is laid out differently from one system to the next.
        var status = new byte[StatusBytes];
        return Status(path, status) != 0 || (BitConverter.ToInt32(status, sizeof(int)) & KindBits) == PlainFile;
    }

    /// <summary>
    /// Whether the open file is the one at the name, rather than one made there since. Windows keeps a folder that holds an
    /// open file from being removed, so there the name still leads to it.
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

        var (named, held) = (new byte[StatusBytes], new byte[StatusBytes]);
        return Status(path, named) == 0 && Status(open, held) == 0
            && BitConverter.ToInt64(named, DiskAt) == BitConverter.ToInt64(held, DiskAt)
            && BitConverter.ToInt64(named, NumberAt) == BitConverter.ToInt64(held, NumberAt);
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static partial int Status(SafeFileHandle open, [Out] byte[] status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(string path, [Out] byte[] status);
}
