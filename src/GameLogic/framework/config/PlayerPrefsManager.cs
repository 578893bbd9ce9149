/// <summary>The game's way into the preference store. Values reach the disk only with <see cref="Save"/>.</summary>
public static class PlayerPrefsManager
{
    /// <summary>The reason the last save failed, while no save has worked since.</summary>
    private static string? _failure;

    static PlayerPrefsManager() => Host.Stopped += () => _failure = null;

    public static bool HasKey(string key) => Preferences.Has(key);

    /// <summary>Whether the key holds a text; <see cref="LoadString(string)"/> gives anything else as its JSON.</summary>
    public static bool HasText(string key) => Preferences.HasText(key);

    public static IEnumerable<string> Keys() => Preferences.Keys;

    public static void DeleteKey(string key) => Preferences.Delete(key);

    public static void SetValue(string key, string keyValue) => Preferences.Set(key, keyValue);

    public static void SetValue(string key, int keyValue) => Preferences.Set(key, keyValue);

    public static void SetValue(string key, float keyValue) => Preferences.Set(key, keyValue);

    public static string? LoadString(string key) => Preferences.GetString(key);

    public static string LoadString(string key, string defaultValue) => LoadString(key) ?? defaultValue;

    /// <summary>What the store's backup held under the key when the game started.</summary>
    public static string? LoadBackupString(string key) => Preferences.GetBackupString(key);

    public static int LoadInt(string key) => HasKey(key) ? Preferences.GetInt(key) : throw Missing("an int", key);

    public static int LoadInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static float LoadFloat(string key) => HasKey(key) ? Preferences.GetFloat(key) : throw Missing("a float", key);

    public static float LoadFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    /// <summary>
    /// Flushes the store. A disk that refuses is logged and the game plays on: the values go out with the next flush. The same
    /// refusal again, before any save has worked, is told once: the start alone saves twice.
    /// </summary>
    public static void Save()
    {
        try
        {
            SaveOrThrow();
        }
        catch (IOException failure) when (failure.Message != _failure)
        {
            Log.Error(_failure = failure.Message);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Whether the store's backup held a text under the key when the game started.</summary>
    public static bool BackupHasText(string key) => Preferences.BackupHasText(key);

    /// <summary>Leaves the store's backup as it is through every flush until <see cref="ReleaseBackup"/>, for it may be the sounder version.</summary>
    public static void HoldBackup() => Preferences.HoldBackup();

    /// <summary>Says that the values in the store are sound: once they are on disk, flushes may push older versions into the backup.</summary>
    public static void ReleaseBackup() => Preferences.ReleaseBackup();

    /// <summary>Sets the store's file aside and takes the values that its backup held at the start.</summary>
    public static void RestoreBackup() => Preferences.RestoreBackup();

    /// <summary>Flushes the store, for a caller that reports a failure itself.</summary>
    public static void SaveOrThrow()
    {
        Preferences.Flush();
        _failure = null;
    }

    private static KeyNotFoundException Missing(string kind, string key) =>
        new($"Key not found when trying to load {kind} from PlayerPrefs -- Key: {key}");
}
