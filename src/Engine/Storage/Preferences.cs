using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorn.Engine;

/// <summary>The key-value store that outlives the application. Changes reach the disk only with <see cref="Flush"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupFileName = FileName + ".bak";

    private static PreferenceFile? _file;
    private static JsonObject _values = [];

    static Preferences() => Host.Stopped += () => (_file, _values) = (null, []);

    /// <summary>False when the folder could not be written at the start: the game plays on, and keeps nothing.</summary>
    public static bool CanBeSaved { get; private set; }

    public static IEnumerable<string> Keys => [.. _values.Select(pair => pair.Key)];

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>Whether the key holds a text, rather than a number or anything else that the file may have been given.</summary>
    public static bool HasText(string key) => IsText(_values, key);

    public static void Delete(string key) => _values.Remove(key);

    public static void Set(string key, string value) => _values[key] = value;

    public static void Set(string key, int value) => _values[key] = value;

    public static void Set(string key, float value) =>
        _values[key] = float.IsFinite(value) ? value : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>None for an absent key. A value that is no text comes as its JSON, so that nothing stored is overlooked.</summary>
    public static string? GetString(string key) => TextOf(_values, key);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>What the backup held under a key when the game started.</summary>
    public static string? GetBackupString(string key) => TextOf(_file?.BackupAtStart, key);

    /// <summary>Writes all values, or none: the file on disk is whole at every moment.</summary>
    /// <exception cref="IOException">The disk is full or the folder is read-only. The values stay in memory.</exception>
    public static void Flush() => (_file ?? throw new IOException("No preference store is open.")).Write(_values);

    /// <summary>
    /// Keeps the backup as it is through every flush, until <see cref="ReleaseBackup"/>: while the values may not be sound, no
    /// version of the file may push the backup out, for it may hold the one sound copy.
    /// </summary>
    public static void HoldBackup() => _file?.HoldBackup();

    /// <summary>Says that the values are sound. The hold ends as soon as they are on disk.</summary>
    public static void ReleaseBackup() => _file?.ReleaseBackup(_values);

    /// <summary>
    /// Whether the backup held a text under the key at the start, rather than a number or anything else that it may have been
    /// given.
    /// </summary>
    public static bool BackupHasText(string key) => IsText(_file?.BackupAtStart, key);

    /// <summary>
    /// Takes the values that the backup held at the start in place of the file's, which the game cannot use although they can be
    /// read: the file is set aside, and the backup is held until <see cref="ReleaseBackup"/>.
    /// </summary>
    public static void RestoreBackup() => _values = (_file ?? throw new IOException("No preference store is open.")).RestoreBackup();

    /// <param name="keepFolder">Called before each write, to make the folder ready for it.</param>
    /// <param name="canBeSaved">Whether the folder could be written at the start.</param>
    internal static void Open(string folder, Action<string> keepFolder, bool canBeSaved)
    {
        CanBeSaved = canBeSaved;
        _file = new PreferenceFile(folder, keepFolder);
        _values = _file.Read();
    }

    private static bool IsText(JsonObject? values, string key) =>
        values is not null && values.TryGetPropertyValue(key, out var node) && node?.GetValueKind() == JsonValueKind.String;

    private static string? TextOf(JsonObject? values, string key) =>
        values is null || !values.TryGetPropertyValue(key, out var node) ? null
        : node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>()
        : node?.ToJsonString() ?? "null";
}
