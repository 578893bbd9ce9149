/// <summary>The one object that lives as long as the game: it starts everything up, switches scenes and ramps the time scale.</summary>
public partial class GameManager : StateManager
{
    public ActiveRunData ActiveRunData = null!;

    private static GameManager? _instance;

    private EventManager? _globalEventManager;
    private BaseController? _currentController;

    /// <summary>The scenes, by the index that they are registered under.</summary>
    public enum Scenes
    {
        Loader = 0,
        PreLoader = 1,
        MenuScene = 2,
        GameScene = 3,
        Proto = 4,
    }

    /// <summary>None in a scene that was opened by itself.</summary>
    public static GameManager? Instance => _instance = _instance.OrNone() ?? Scene.Find<GameManager>();

    public Scenes CurrentScene => (Scenes)Scene.ActiveIndex;

    public BaseController? CurrentController => _currentController = _currentController.OrNone() ?? Scene.Find<BaseController>();

    public EventManager GlobalEventManager => _globalEventManager = _globalEventManager.OrNone() ?? EventManager.AddTo(this, ToString());

    public void CloseApplication() => Application.Quit();
}
