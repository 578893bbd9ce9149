/// <summary>A scene's controller: the state manager that hands the engine's ticks to its active state.</summary>
public class BaseController : StateManager
{
    /// <summary>Set by the scene switch; unset in a scene that was opened by itself.</summary>
    public GameManager GameManager = null!;

    private EventManager? _eventManager;

    public EventManager EventManager => _eventManager = _eventManager.OrNone() ?? EventManager.FindOrAdd(this, ToString());

    /// <summary>Called as soon as the scene is loaded, while the loading screen still covers it.</summary>
    public virtual void Initialize(GameManager gameManager) => GameManager = gameManager;

    /// <summary>Called once the loading screen has closed.</summary>
    public virtual void OnControllerStart()
    {
    }

    protected override void OnFrame() => UpdateState();

    protected override void OnPhysicsStep() => FixedUpdateState();

    protected override void OnAfterFrame() => LateUpdateState();
}
