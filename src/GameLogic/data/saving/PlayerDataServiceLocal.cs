using ProjectVORN.Data;

/// <summary>Keeps the player record in the preference store, as one document under the player id.</summary>
public class PlayerDataServiceLocal : PlayerDataService
{
    /// <summary>Hands over the stored record, or a new player's when none is stored. It changes nothing in the store.</summary>
    public override void LoadPlayerData(string? id, Action<PlayerData> onSuccess, Action<Exception> onError)
    {
        try
        {
            if (id.IsNullOrEmpty())
            {
                throw new ArgumentException(id is null ? "Id is null" : "Id is empty");
            }

            var newPlayer = CreatePlayerData(id);
            onSuccess(HoldsRecord(id) ? Read(PlayerPrefsManager.LoadString(id)!, newPlayer) : newPlayer);
        }
        catch (Exception failure)
        {
            onError(failure);
        }
    }

    public override void SavePlayerData(PlayerData? playerData, Action<PlayerData>? onSuccess = null, Action<Exception>? onError = null) =>
        TrySave(playerData, onSuccess, onError, (id, record) =>
        {
            PlayerPrefsManager.SetValue(id, SaveFormat.Write(record));
            PlayerPrefsManager.SaveOrThrow();
        });

    /// <summary>Writes nothing: the inventory is stored only as a part of the whole record.</summary>
    public override void SavePlayerInventory(
        PlayerData? playerData, Action<PlayerData>? onSuccess = null, Action<Exception>? onError = null) =>
        TrySave(playerData, onSuccess, onError, write: null);

    public override void AcceptTermsOfService(PlayerData playerData, int userAge)
    {
        playerData.Legal.TermsOfServiceAccepted = true;
        playerData.Legal.Age = userAge;
        SavePlayerData(playerData);
    }

    /// <summary>
    /// Replaces a record that cannot be read by the backup's, or else by a new player's. The unreadable text moves to a key of
    /// its own in the same flush, so there is no moment at which the disk is without it, and that flush leaves the backup as it
    /// was: it may hold the one sound copy. When the backup's record cannot be read either, its text is kept as well.
    /// </summary>
    public PlayerData RecoverPlayerData(string id)
    {
        // Made first: if it is the template that made the load fail, this throws before a sound save has been touched.
        var newPlayer = CreatePlayerData(id);
        var unreadable = PlayerPrefsManager.LoadString(id, "");
        var backup = PlayerPrefsManager.LoadBackupString(id);
        var restored = TryRead(backup, newPlayer, out var failure);
        if (failure is not null)
        {
            Log.Warning($"The backup of the player record cannot be read either: {failure.Message}");
        }

        List<string> kept = [SetAside(id, unreadable)];
        if (restored is null && backup is not null && backup != unreadable)
        {
            kept.Add(SetAside(id, backup));
        }

        var keys = string.Join(" and ", kept.Select(key => $"'{key}'"));
        Log.Warning((restored is null
            ? "The player record could not be read, nor could its backup, so a new player starts."
            : $"The player record could not be read, and is replaced by the one in {Preferences.BackupFileName}.")
            + $" What could not be read is kept under {keys}.");

        var record = restored ?? newPlayer;
        PlayerPrefsManager.HoldBackup();
        SavePlayerData(record);
        PlayerPrefsManager.ReleaseBackup();
        return record;
    }

    /// <summary>
    /// Whether the store holds anything under the id that is meant as a record, sound or not. Nothing, or an empty text, is a new
    /// player's; the start tells both from a record that is lost, so the two must mean the same here and there.
    /// </summary>
    public static bool HoldsRecord(string id) => PlayerPrefsManager.LoadString(id).HasValue();

    /// <summary>Whether the store holds a record under the id that can be played on.</summary>
    public bool HasSoundRecord(string id) => IsSound(HoldsRecord(id) ? PlayerPrefsManager.LoadString(id) : null, id);

    /// <summary>Whether the store's backup held a record under the id at the start that could be played on.</summary>
    public bool HasSoundBackup(string id) => IsSound(PlayerPrefsManager.LoadBackupString(id), id);

    private bool IsSound(string? document, string id)
    {
        try
        {
            return document is not null && TryRead(document, CreatePlayerData(id), out _) is not null;
        }
        catch (Exception failure)
        {
            Log.Warning($"A new player's record cannot be made: {failure.Message}");
            return false;
        }
    }

    private static PlayerData Read(string document, PlayerData newPlayer)
    {
        var record = SaveFormat.Read<PlayerData>(document) ?? throw new InvalidDataException("Data is null after load");
        RecordCheck.Verify(record, newPlayer);

        // Saves go to the profile's id: under any other than the one read from, they would never be found again.
        record.Profile.Id = newPlayer.Profile.Id;
        return record;
    }

    private static PlayerData? TryRead(string? document, PlayerData newPlayer, out Exception? failure)
    {
        failure = null;
        try
        {
            return document is null ? null : Read(document, newPlayer);
        }
        catch (Exception caught)
        {
            failure = caught;
            return null;
        }
    }

    private static string SetAside(string id, string text)
    {
        var key = Enumerable.Range(1, int.MaxValue).Select(n => $"{id}-unreadable-{n}").First(free => !PlayerPrefsManager.HasKey(free));
        PlayerPrefsManager.SetValue(key, text);
        return key;
    }

    private static void TrySave(
        PlayerData? record, Action<PlayerData>? onSuccess, Action<Exception>? onError, Action<string, PlayerData>? write)
    {
        try
        {
            if (record?.Profile.Id is not { } id)
            {
                throw new ArgumentException(record is null ? "Data is null" : "Id is null");
            }

            write?.Invoke(id, record);
            onSuccess?.Invoke(record);
        }
        catch (Exception failure)
        {
            (onError ?? LogFailure)(failure);
        }
    }

    // A caller without a failure callback would otherwise lose the player's progress without a word.
    private static void LogFailure(Exception failure) => Log.Error($"The player record was not saved: {failure.Message}");
}
