using ProjectVORN;
using ProjectVORN.Assets;
using ProjectVORN.Data;

// From the first scene to the switch to the menus.
public partial class GameManager
{
    private const int FrameRate = 60;
    private const int MaxScreenHeight = 720;
    private const int RoomForTweens = 2000;

    public Template<ServicesControllerLocal> ServicesControllerLocalSource = null!;
    public GameConfigAsset gameConfigAssetDirectRef = null!;

    /// <summary>The path of the same configuration, for <see cref="LoadAndInitConfigsAsync"/>.</summary>
    public string gameConfigAssetRef = "";

    public void InitConfigs() => GameConfigs.Init(gameConfigAssetDirectRef);

    public async Task LoadAndInitConfigsAsync()
    {
        var load = await AssetReferenceLoader.LoadAsset<GameConfigAsset>(gameConfigAssetRef);
        GameConfigs.Init(load.Asset ?? throw new InvalidOperationException($"No game configuration found at: {gameConfigAssetRef}"));
    }

    /// <summary>Loads the master catalog ahead of the first switch, and then goes to the menus.</summary>
    public IEnumerator<Wait> PreLoadAssetDatabases()
    {
        var load = AssetLibrary.LoadAsync<MasterCatalog>(MasterCatalog.ResourcePath);
        yield return Wait.Until(() => load.IsDone);
        MasterCatalog.Initialize(load.Asset);
        SwitchToScene(Scenes.MenuScene);
    }

    protected override void OnCreated()
    {
        Object.SurvivesSceneLoads = true;
        Application.TargetFrameRate = FrameRate;
        CapScreenHeight();
        ActiveRunData.RunConfig.GodMode = false;
    }

    protected override void OnFirstFrame()
    {
        HideLoadingScreen();
        if (CurrentScene == Scenes.Loader)
        {
            ServicesControllerLocalSource.Instantiate(Transform).Initialize(OnServicesReady, OnServicesError);
            Tweens.Reserve(RoomForTweens);
        }
    }

    /// <summary>A screen that needs no cap keeps its width too, which the ratio worked out in floats would sometimes cut by one.</summary>
    private static void CapScreenHeight()
    {
        var height = Math.Min(Screen.Height, MaxScreenHeight);
        var width = height == Screen.Height ? Screen.Width : (int)((float)Screen.Width / Screen.Height * height);
        Screen.RequestedSize = (width, height);
    }

    /// <summary>Logs the failure as it formats itself, with its kind and where it arose; the services say on their own how play goes on.</summary>
    private static void OnServicesError(Exception error) => Log.Error($"Fatal Error in initializing services {error}");

    private static void InitializeTavloSDK()
    {
        if (!Outside.Social.IsInitialized)
        {
            Outside.Social.Initialize(OnTavloInitialized, isGameShown => Time.Scale = isGameShown ? 1 : 0);
        }
    }

    private static void OnTavloInitialized()
    {
        if (Outside.Social.IsInitialized)
        {
            Outside.Social.ActivateApp();
        }
        else
        {
            Log.Warning("Failed to Initialize the Tavlo SDK");
        }
    }

    private void OnServicesReady()
    {
        PlayerDataManager.Instance.Initialize();
        InitConfigs();
        Consent.Restore(PlayerData.Self.Legal);
        InitializeTavloSDK();
        SwitchToScene(Scenes.MenuScene);
    }
}
