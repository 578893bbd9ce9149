using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorn.Engine;

/// <summary>The preferences on disk: replaced in one step, with the version before as a backup, and never lost to damage.</summary>
internal sealed class PreferenceFile(string folder, Action<string> keepFolder)
{
    /// <summary>
    /// Far more than any store that the game writes, which stays well under a megabyte after a whole campaign. A larger file is
    /// no store of ours, and reading it all could take the game's memory.
    /// </summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>How many names a new file may be written under before it takes its place, should something stand in the way.</summary>
    private const int TemporaryNames = 3;

    private const string AFolder = "A folder";

    private const char ByteOrderMark = '\uFEFF';

    private static readonly string TooLarge = $"it is larger than the {MaxBytes / (1024 * 1024)} MB that a store can hold.";

    private readonly string _path = Path.Combine(folder, Preferences.FileName);
    private readonly string _backupPath = Path.Combine(folder, Preferences.BackupFileName);

    /// <summary>Files that could not be read, to be set aside under names of their own: each is tried once.</summary>
    private readonly List<string> _damaged = [];

    /// <summary>Names that were found in the way, or backups that could not be replaced: each is reported once.</summary>
    private readonly HashSet<string> _reported = [];

    /// <summary>The text of the main file, if it is good.</summary>
    private string? _onDisk;

    /// <summary>
    /// What the plain file at the main file's name held when this game last read or wrote it, told by its hash; none when no
    /// plain file stood there. A save replaces only that file: any other was put there by someone else, such as another copy of
    /// the game on a folder made again, and holds progress that this game never saw.
    /// </summary>
    private byte[]? _lastSeen;

    /// <summary>Set while the values may not be sound, so that no version of the main file may push the backup out.</summary>
    private bool _backupHeld;

    /// <summary>The hold ends with the next flush that works.</summary>
    private bool _releaseWhenWritten;

    public JsonObject? BackupAtStart { get; private set; }

    public JsonObject Read()
    {
        (var values, _onDisk) = TryRead(_path);
        (BackupAtStart, _) = TryRead(_backupPath);
        SetDamagedAside();
        _lastSeen = HashAt(_path);
        if (values is null && BackupAtStart is not null)
        {
            Log.Warning("The preferences were restored from their backup.");
            return BackupAtStart.DeepClone().AsObject();
        }

        return values ?? [];
    }

    public void HoldBackup() => (_backupHeld, _releaseWhenWritten) = (true, false);

    public void ReleaseBackup(JsonObject values)
    {
        if (values.ToJsonString(Readable) == _onDisk)
        {
            (_backupHeld, _releaseWhenWritten) = (false, false);
        }
        else
        {
            _releaseWhenWritten = _backupHeld;
        }
    }

    /// <summary>Sets the main file aside and gives what the backup held at the start. The backup stays held.</summary>
    public JsonObject RestoreBackup()
    {
        var backup = BackupAtStart ?? throw new InvalidOperationException("There was no readable backup at the start.");
        if (_onDisk is not null)
        {
            _damaged.Add(_path);
            SetDamagedAside();
        }

        (_onDisk, _backupHeld, _releaseWhenWritten) = (null, true, false);
        return backup.DeepClone().AsObject();
    }

    public void Write(JsonObject values)
    {
        // Writing the same values again would only push the one older version out of the backup.
        var text = values.ToJsonString(Readable);
        if (text == _onDisk && File.Exists(_path))
        {
            return;
        }

        try
        {
            if (!Fits(Encoding.UTF8.GetByteCount(text)))
            {
                // Saved, it would be set aside at the next start, and the backup played on.
                throw new IOException(TooLarge);
            }

            keepFolder(folder);
            Directory.CreateDirectory(folder);
            SetDamagedAside();
            if (HashAt(_path) is { } found && !(_lastSeen is not null && found.SequenceEqual(_lastSeen)))
            {
                throw new IOException(_lastSeen is null
                    ? $"{Preferences.FileName} was not there when the game started. Start again to load it."
                    : $"{Preferences.FileName} has been written by something else since the game read it, perhaps by another copy, and is left as it is. Start again to load it.");
            }

            Replace(_path, text);
            _lastSeen = Hash(Encoding.UTF8.GetBytes(text));
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            throw new IOException($"The preferences could not be saved: {exception.Message}", exception);
        }

        // Only now that the new text is in its place may the version before it push the older one out of the backup.
        var before = _onDisk;
        _onDisk = text;
        if (before is not null && !_backupHeld)
        {
            ReplaceBackup(before);
        }

        if (_releaseWhenWritten)
        {
            (_backupHeld, _releaseWhenWritten) = (false, false);
        }
    }

    private void ReplaceBackup(string text)
    {
        try
        {
            Replace(_backupPath, text);
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            ReportOnce(_backupPath, $"{Preferences.BackupFileName} cannot be replaced, so the saves go on without a backup: {exception.Message}");
        }
    }

    /// <summary>
    /// Writes the text beside the file and moves it into its place, which replaces a link there rather than follow it. The
    /// folder is written to the disk after the move, so that a save that returns outlasts a power cut.
    /// </summary>
    private void Replace(string path, string text)
    {
        var temporary = WriteTemporary(path, text);
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }

        try
        {
            FolderSync.Sync(folder);
        }
        catch (IOException exception)
        {
            // The new file is in its place, and only the folder's list of names may not be on the disk yet: the save stands,
            // and failing it would leave the game taking its own file for someone else's.
            ReportOnce(folder, $"{exception.Message} A power cut now could undo the last save.");
        }
    }

    /// <summary>The first of a few temporary names that is free, or can be made free, for a new file.</summary>
    private string WriteTemporary(string path, string text)
    {
        var names = Enumerable.Range(1, TemporaryNames).Select(n => n == 1 ? $"{path}.tmp" : $"{path}.tmp-{n}").ToList();
        var obstacles = new List<(string Name, string What)>();
        foreach (var name in names)
        {
            if (ObstacleAt(name) is { } obstacle)
            {
                obstacles.Add((name, obstacle));
                continue;
            }

            using var file = new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            try
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            catch
            {
                file.Dispose();
                File.Delete(name);
                throw;
            }

            // Said only now, when it is true.
            obstacles.ForEach(found =>
                ReportOnce(found.Name, $"{found.What} is in the way at {found.Name}, so the preferences are saved through another name."));
            return name;
        }

        throw new IOException(obstacles.TrueForAll(found => found.What == AFolder)
            ? $"Folders are in the way at {string.Join(", ", names)}."
            : $"Something is in the way at each of {string.Join(", ", names)}.");
    }

    /// <summary>
    /// What keeps a temporary name from being used, if anything. A file there is left over from a game that was stopped while it
    /// saved, and a link could lead anywhere: both are removed, if they can be. A folder, a pipe or a device may be someone's and
    /// is left alone.
    /// </summary>
    private string? ObstacleAt(string name)
    {
        var kind = FolderEntry.At(name);
        switch (kind)
        {
            case FolderEntry.Kind.None:
                return null;
            case FolderEntry.Kind.Folder:
                return AFolder;
            case FolderEntry.Kind.Other:
                return "Something that is no plain file";
        }

        var target = new FileInfo(name).LinkTarget;
        try
        {
            File.Delete(name);
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            return kind == FolderEntry.Kind.Link ? "A link that cannot be removed" : "A file that cannot be removed";
        }

        if (target is not null)
        {
            ReportOnce(name, $"{name} was a link to {target}, which is not followed: it is replaced.");
        }

        return null;
    }

    private void ReportOnce(string path, string warning)
    {
        if (_reported.Add(path))
        {
            Log.Warning(warning);
        }
    }

    private (JsonObject? Values, string? Text) TryRead(string path)
    {
        var name = Path.GetFileName(path);
        switch (FolderEntry.At(path))
        {
            case FolderEntry.Kind.None or FolderEntry.Kind.Folder:
                return default;
            case FolderEntry.Kind.Link:
                // It could show anything as ours. The next save replaces the link itself.
                ReportOnce(path, $"{name} is a link to another file, which is not read.");
                return default;
            case FolderEntry.Kind.Other:
                Log.Warning($"{name} is no plain file, such as a pipe or a device, and is set aside unread.");
                _damaged.Add(path);
                return default;
        }

        try
        {
            // Editors on some systems put a byte order mark before the text; it is no part of the store.
            var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(ReadCapped(path)).TrimStart(ByteOrderMark);
            var values = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("It holds no JSON object.");

            // Parsing is lazy about texts; a broken escape should show now, not at the next flush.
            values.ToJsonString();
            return (values, text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException or InvalidDataException)
        {
            Log.Warning($"{name} cannot be read and is set aside: {exception.Message}");
            _damaged.Add(path);
            return default;
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            // Only the bytes make damage. A file out of this user's reach may be sound: setting it aside, or saving over it from
            // the backup, would lose the newer progress.
            throw new StartRefusedException(
                $"Vorn cannot open {path}, and does not start, so that nothing there is changed: {exception.Message}");
        }
    }

    /// <summary>The hash of the plain file at the name, or none where no plain file stands. One that cannot be read is no file of ours.</summary>
    private static byte[]? HashAt(string path)
    {
        if (FolderEntry.At(path) != FolderEntry.Kind.File)
        {
            return null;
        }

        try
        {
            return Hash(ReadCapped(path));
        }
        catch (Exception exception) when (exception.IsDiskFailure || exception is InvalidDataException)
        {
            return [];
        }
    }

    private static byte[] Hash(byte[] bytes) => SHA256.HashData(bytes);

    /// <summary>The one bound on a store, on both sides: the writer never leaves a file that the reader would refuse.</summary>
    private static bool Fits(long bytes) => bytes <= MaxBytes;

    private static byte[] ReadCapped(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var tooLarge = new InvalidDataException(TooLarge);
        if (!Fits(file.Length))
        {
            throw tooLarge;
        }

        // The length is read once more as the bytes come, for a file that grows while it is read.
        var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (!Fits(bytes.Length + read))
            {
                throw tooLarge;
            }

            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Moves each damaged file to a free name beside it, by renaming alone: a copy could fill the disk, and would be made again
    /// at every start if the file could not be removed. A file that cannot be moved is reported once and left where it is.
    /// </summary>
    private void SetDamagedAside()
    {
        foreach (var path in _damaged.Where(path => FolderEntry.At(path) != FolderEntry.Kind.None))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}")
                .First(name => FolderEntry.At(name) == FolderEntry.Kind.None);
            try
            {
                File.Move(path, aside, overwrite: true);
            }
            catch (Exception exception) when (exception.IsDiskFailure)
            {
                Log.Warning($"{Path.GetFileName(path)} cannot be set aside, and is left as it is: {exception.Message}");
            }
        }

        _damaged.Clear();
    }
}
