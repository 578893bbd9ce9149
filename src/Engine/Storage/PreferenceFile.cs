using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorn.Engine;

/// <summary>The preferences on disk: replaced in one step, with the version before as a backup, and never lost to damage.</summary>
internal sealed class PreferenceFile(string folder)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>How many names a new file may be written under before it takes its place, should folders stand in the way.</summary>
    private const int TemporaryNames = 3;

    private readonly string _path = Path.Combine(folder, Preferences.FileName);
    private readonly string _backupPath = Path.Combine(folder, Preferences.BackupFileName);

    /// <summary>Files that could not be read and could not be moved away yet. Nothing is written while there are any.</summary>
    private readonly List<string> _damaged = [];

    /// <summary>Temporary names that were found in the way, or backups that could not be replaced: each is reported once.</summary>
    private readonly HashSet<string> _reported = [];

    /// <summary>The text of the main file, if it is good.</summary>
    private string? _onDisk;

    /// <summary>Set while the main file holds what the game could not use, so that it must not push the backup out.</summary>
    private bool _keepBackup;

    public JsonObject? BackupAtStart { get; private set; }

    public JsonObject Read()
    {
        (var values, _onDisk) = TryRead(_path);
        if (new FileInfo(_backupPath).LinkTarget is not null)
        {
            // It could show anything as our backup. The next save replaces the link itself.
            Log.Warning($"{Preferences.BackupFileName} is a link to another file, which is not read.");
        }
        else
        {
            (BackupAtStart, _) = TryRead(_backupPath);
        }

        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            Log.Warning($"A damaged preference file could not be set aside: {exception.Message}");
        }

        if (values is null && BackupAtStart is not null)
        {
            Log.Warning("The preferences were restored from their backup.");
            return BackupAtStart.DeepClone().AsObject();
        }

        return values ?? [];
    }

    public void KeepBackup() => _keepBackup = true;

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
            Directory.CreateDirectory(folder);
            SetDamagedAside();
            if (_onDisk is null && File.Exists(_path))
            {
                // The folder was out of reach at the start, so these values began from nothing and the file has the real ones.
                throw new IOException($"{Preferences.FileName} was not there when the game started. Start again to load it.");
            }

            Replace(_path, text);
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            throw new IOException($"The preferences could not be saved: {exception.Message}", exception);
        }

        // Only now that the new text is in its place may the version before it push the older one out of the backup.
        var (before, keepBackup) = (_onDisk, _keepBackup);
        (_onDisk, _keepBackup) = (text, false);
        if (before is not null && !keepBackup)
        {
            ReplaceBackup(before);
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

    /// <summary>Writes the text beside the file and moves it into its place, which replaces a link there rather than follow it.</summary>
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
    }

    /// <summary>
    /// The first of a few temporary names that a new file can be made under. A file there is left over from a game that was
    /// stopped while it saved, and a link could lead anywhere: both are removed. A folder may be someone's and is left alone.
    /// </summary>
    private string WriteTemporary(string path, string text)
    {
        var names = Enumerable.Range(1, TemporaryNames).Select(n => n == 1 ? $"{path}.tmp" : $"{path}.tmp-{n}").ToList();
        foreach (var name in names)
        {
            var found = new FileInfo(name);
            if (found.LinkTarget is null && Directory.Exists(name))
            {
                ReportOnce(name, $"A folder is in the way at {name}, so the preferences are saved through another name.");
                continue;
            }

            if (found.LinkTarget is not null)
            {
                ReportOnce(name, $"{name} was a link to {found.LinkTarget}, which is not followed: it is replaced.");
            }

            File.Delete(name);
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

            return name;
        }

        throw new IOException($"Folders are in the way at {string.Join(", ", names)}.");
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
        if (!File.Exists(path))
        {
            return default;
        }

        try
        {
            var text = File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
            var values = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("It holds no JSON object.");

            // Parsing is lazy about texts; a broken escape should show now, not at the next flush.
            values.ToJsonString();
            return (values, text);
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or InvalidOperationException || exception.IsDiskFailure)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read and is set aside: {exception.Message}");
            _damaged.Add(path);
            return default;
        }
    }

    private void SetDamagedAside()
    {
        foreach (var path in _damaged.Where(File.Exists))
        {
            File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name)));
        }

        _damaged.Clear();
    }
}
