using ProjectVORN.Data;

/// <summary>The services of a game that keeps its player id and its record on this computer.</summary>
public class ServicesControllerLocal : ServicesController
{
    public PlayerDataServiceLocal PlayerDataServiceLocal = null!;

    /// <summary>The stored id, or a new one when none is stored or the stored one is no text or empty.</summary>
    public override string GetActivePlayerId()
    {
        var stored = PlayerPrefsManager.HasText(KEY_USER_ID) ? LoadLastUserIdFromPlayerPrefs() : "";
        var id = OrNewId(stored);
        if (id != stored)
        {
            SetFormerPlayersAside(id);
        }

        SaveLastUserIdToPlayerPrefs(id);
        return id;
    }

    /// <summary>Loads the record. An unreadable one is reported and replaced, so success follows with a record in either case.</summary>
    public override void Initialize(Action onSuccess, Action<Exception> onError)
    {
        if (_instance.IsAlive())
        {
            onError(new InvalidOperationException($"ServicesController already instantiated: {_instance}"));
            return;
        }

        PlayerDataService = PlayerDataServiceLocal;

        // Until the record has been read and checked, the backup may hold the only sound copy, whatever the start saves.
        PlayerPrefsManager.HoldBackup();
        if (!HoldsPlayer())
        {
            // Rather than a new id for a store without a player: that would lose the backup's player for good.
            RestorePlayerFromBackup();
        }

        var id = GetActivePlayerId();
        ReportRecordsOfOthers(id);
        PlayerData? loaded = null;
        PlayerDataService.LoadPlayerData(id, record => loaded = record, onError);
        Player = loaded ?? PlayerDataServiceLocal.RecoverPlayerData(id);
        PlayerPrefsManager.ReleaseBackup();
        _instance = this;
        onSuccess();
    }

    /// <summary>Whether the store names a player whose record can be played on.</summary>
    private bool HoldsPlayer() =>
        PlayerPrefsManager.HasText(KEY_USER_ID) && PlayerPrefsManager.LoadString(KEY_USER_ID) is { Length: > 0 } id
        && PlayerDataServiceLocal.HasSoundRecord(id);

    /// <summary>
    /// A store that names no player with a record that can be played on is damaged when its backup held one: a store that gives
    /// no player, whether for want of an id, of a record, or of one that reads, would otherwise start a new player or recover
    /// one, and push that backup out. It is set aside for the backup. A new player, who has no record yet, has none in the
    /// backup either.
    /// </summary>
    private void RestorePlayerFromBackup()
    {
        if (PlayerPrefsManager.BackupHasText(KEY_USER_ID) && PlayerPrefsManager.LoadBackupString(KEY_USER_ID) is { Length: > 0 } id
            && PlayerDataServiceLocal.HasSoundBackup(id))
        {
            PlayerPrefsManager.RestoreBackup();
            Log.Warning($"{Preferences.FileName} names no player with a record that can be read, so it is set aside and the player in {Preferences.BackupFileName} is loaded.");
        }
    }

    /// <summary>
    /// A stored id without a record starts a new player, as on a first start; but where the store keeps records under other ids,
    /// the player may be looking for one of them. They stay where they are.
    /// </summary>
    private static void ReportRecordsOfOthers(string id)
    {
        var others = FormerPlayers(id);
        if (!PlayerDataServiceLocal.HoldsRecord(id) && others.Count > 0)
        {
            Log.Warning($"The stored player id, {id}, names no record, so a new player starts. "
                + $"The records stored under {string.Join(" and ", others.Select(key => $"'{key}'"))} are kept as they are.");
        }
    }

    private static List<string> FormerPlayers(string id) =>
        [.. PlayerPrefsManager.Keys().Where(key => key != id && Guid.TryParseExact(key, "D", out _))];

    /// <summary>
    /// A new id while records of others are stored means that the id of their player was lost. Nothing would find them under the
    /// old ids, so they move to keys that say what they are, in the flush that stores the new id.
    /// </summary>
    private static void SetFormerPlayersAside(string newId)
    {
        var former = FormerPlayers(newId);
        if (PlayerPrefsManager.HasKey(KEY_USER_ID))
        {
            Log.Warning($"The stored player id, {PlayerPrefsManager.LoadString(KEY_USER_ID)}, is no text or is empty, so a new player starts.");
        }

        foreach (var key in former)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? $"{key}-orphaned" : $"{key}-orphaned-{n}")
                .First(free => !PlayerPrefsManager.HasKey(free));
            PlayerPrefsManager.SetValue(aside, PlayerPrefsManager.LoadString(key, ""));
            PlayerPrefsManager.DeleteKey(key);
            Log.Warning($"The record of a former player, whose id was lost, is kept under '{aside}'.");
        }
    }
}
