using System.Globalization;

namespace Vorn.Engine;

/// <summary>The log, kept in <c>vorn.log</c>. A full file becomes <c>vorn.log.old</c>, so the two never grow past a bound.</summary>
public static class Log
{
    public const string FileName = "vorn.log";
    public const int MaxFileBytes = 512 * 1024;

    private static string _path = "";
    private static FileStream? _file;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source) => Error($"{source}: {exception}");

    /// <summary>Calls game code from the engine: an exception ends the call and is logged.</summary>
    public static void Guard(Action? action, object? source)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    internal static void Open(string folder)
    {
        _path = Path.Combine(folder, FileName);
        OnDisk(OpenFile);
    }

    /// <summary>Opens the log again at its name, as when the folder has been made again and the open file is no longer in it.</summary>
    internal static void Reopen()
    {
        CloseFile();
        OnDisk(OpenFile);
    }

    internal static void Close()
    {
        CloseFile();
        _path = "";
    }

    private static void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);

        // A file that failed is tried again with each line, so that the log is whole again as soon as the disk is.
        if (_file is null && _path != "")
        {
            OnDisk(OpenFile);
        }

        var line = string.Create(CultureInfo.InvariantCulture, $"{Time.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n");
        if (_file is not null && OnDisk(() => Append(line)))
        {
            return;
        }

        // The disk that refuses a save often refuses the log as well: what it cannot take must still reach someone.
        if (_path != "")
        {
            ToTerminal(line);
        }
        else if (level == LogLevel.Error && Written is null)
        {
            ToTerminal(message + "\n");
        }
    }

    /// <summary>
    /// The last place a line can go. A terminal that is closed, or that writes to the same full disk, refuses it too, and the
    /// line is lost: throwing would end the save that is reporting its failure, or the game, from a call that only meant to tell.
    /// </summary>
    private static void ToTerminal(string text)
    {
        try
        {
            Console.Error.Write(text);
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
        }
    }

    private static void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }

    /// <summary>
    /// A link at the log's name is replaced: followed, it could append to a file anywhere. A folder, a pipe or a device there is
    /// in the way, and left alone: opening a pipe would hang the game until something read it.
    /// </summary>
    private static void OpenFile()
    {
        var kind = FolderEntry.At(_path);
        if (kind is FolderEntry.Kind.Folder or FolderEntry.Kind.Other)
        {
            throw new IOException($"Something that is no plain file is in the way at {_path}.");
        }

        var target = kind == FolderEntry.Kind.Link ? new FileInfo(_path).LinkTarget : null;
        if (target is not null)
        {
            File.Delete(_path);
        }

        _file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        if (target is not null)
        {
            Warning($"{FileName} was a link to {target}, which is not followed: it is replaced.");
        }
    }

    private static void Append(string line)
    {
        if (_file!.Position > MaxFileBytes)
        {
            CloseFile();
            File.Move(_path, _path + ".old", overwrite: true);
            OpenFile();
        }

        _file.Write(System.Text.Encoding.UTF8.GetBytes(line));
    }

    /// <summary>A log that cannot be written is no reason to stop the game; its lines go to the terminal until it can be again.</summary>
    private static bool OnDisk(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            CloseFile();
            return false;
        }
    }
}
