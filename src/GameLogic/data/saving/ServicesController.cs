using ProjectVORN.Data;

/// <summary>Owns the current player record and the service that loads and saves it, for as long as the game runs.</summary>
public abstract class ServicesController : Component
{
    public const string KEY_USER_ID = "userid";

    protected static ServicesController? _instance;

    /// <summary>The initialised services; null before start-up and in a scene that was opened by itself.</summary>
    public static ServicesController Instance => _instance.OrNone()!;

    /// <summary>The current record; setting it also sets <see cref="PlayerData.Self"/>.</summary>
    public PlayerData Player
    {
        get;
        set => field = PlayerData.Self = value;
    } = null!;

    public PlayerDataService PlayerDataService { get; set; } = null!;

    protected virtual string UserIdFile => Path.Combine(Application.DataFolder, KEY_USER_ID);

    public abstract void Initialize(Action onSuccess, Action<Exception> onError);

    /// <summary>The player id, made on the first start and kept from then on.</summary>
    public virtual string GetActivePlayerId()
    {
        var id = OrNewId(LoadLastUserIdFromFile());
        SaveLastUserIdToFile(id);
        return id;
    }

    public string LoadLastUserIdFromPlayerPrefs() => PlayerPrefsManager.LoadString(KEY_USER_ID, "");

    public void SaveLastUserIdToPlayerPrefs(string userId)
    {
        PlayerPrefsManager.SetValue(KEY_USER_ID, userId);
        PlayerPrefsManager.Save();
    }

    public string LoadLastUserIdFromFile() => File.Exists(UserIdFile) ? File.ReadAllText(UserIdFile) : "";

    public void SaveLastUserIdToFile(string userId) => File.WriteAllText(UserIdFile, userId);

    protected static string OrNewId(string storedId) => storedId.HasValue() ? storedId : Guid.NewGuid().ToString();

    protected override void OnCreated() => Object.SurvivesSceneLoads = true;
}
