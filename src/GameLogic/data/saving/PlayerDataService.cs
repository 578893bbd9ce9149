using ProjectVORN.Data;

/// <summary>Loads, saves and creates player records.</summary>
public abstract class PlayerDataService : Component
{
    public const string KEY_USER_DATA = "userData";

    public PlayerDataTemplate? PlayerDataTemplate;

    public abstract void LoadPlayerData(string? id, Action<PlayerData> onSuccess, Action<Exception> onError);

    public abstract void SavePlayerData(PlayerData? playerData, Action<PlayerData>? onSuccess = null, Action<Exception>? onError = null);

    public abstract void SavePlayerInventory(PlayerData? playerData, Action<PlayerData>? onSuccess = null, Action<Exception>? onError = null);

    /// <summary>Notes that the first-start popups were answered, and saves.</summary>
    public abstract void AcceptTermsOfService(PlayerData playerData, int userAge);

    /// <summary>A new player's record, which is not saved yet.</summary>
    public PlayerData CreatePlayerData(string id)
    {
        var record = PlayerDataTemplate?.GetPlayerDataFromTemplate() ?? new PlayerData();
        record.Profile.Id = id;
        return record;
    }
}
