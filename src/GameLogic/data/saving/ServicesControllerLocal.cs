using ProjectVORN.Data;

/// <summary>The services of a game that keeps its player id and its record on this computer.</summary>
public class ServicesControllerLocal : ServicesController
{
    public PlayerDataServiceLocal PlayerDataServiceLocal = null!;

    public override string GetActivePlayerId()
    {
        var id = OrNewId(LoadLastUserIdFromPlayerPrefs());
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
        var id = GetActivePlayerId();
        PlayerData? loaded = null;
        PlayerDataService.LoadPlayerData(id, record => loaded = record, onError);
        Player = loaded ?? PlayerDataServiceLocal.RecoverPlayerData(id);
        _instance = this;
        onSuccess();
    }
}
