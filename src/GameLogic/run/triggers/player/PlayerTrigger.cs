namespace ProjectVORN;

/// <summary>What the vehicle's and the driver's triggers share.</summary>
public abstract class PlayerTrigger : Component, IPlayerTrigger
{
    public int HitLayers;
    public Type? CachedType;

    /// <summary>Whether the trigger's collider is on.</summary>
    public bool TriggerIsActive
    {
        get => OwnCollider.Enabled;
        set => OwnCollider.Enabled = value;
    }

    protected EventManager? Events { get; private set; }

    private Collider OwnCollider => field ??= Require<Collider>();

    public void Initialize(EventManager eventManager)
    {
        CachedType = GetType();
        Events = eventManager;
    }

    public abstract void OnTrigger(GameTriggerEvent eventToTrigger);
}
