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

    private readonly string _path = Path.Combine(folder, Preferences.FileName);
    private readonly string _backupPath = Path.Combine(folder, Preferences.BackupFileName);

    /// <summary>Files that could not be read and could not be moved away yet. Nothing is written while there are any.</summary>
    private readonly List<string> _damaged = [];

    /// <summary>The text of the main file, if it is good.</summary>
    private string? _onDisk;

    public JsonObject? BackupAtStart { get; private set; }

    public JsonObject Read()
    {
        (var values, _onDisk) = TryRead(_path);
        (BackupAtStart, _) = TryRead(_backupPath);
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
            if (_onDisk is not null)
            {
                Replace(_backupPath, _onDisk);
            }
            else if (File.Exists(_path))
            {
                // The folder was out of reach at the start, so these values began from nothing and the file has the real ones.
                throw new IOException($"{Preferences.FileName} was not there when the game started. Start again to load it.");
            }

            Replace(_path, text);
            _onDisk = text;
        }
        catch (Exception exception) when (exception.IsDiskFailure)
        {
            throw new IOException($"The preferences could not be saved: {exception.Message}", exception);
        }
    }

    private static void Replace(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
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
