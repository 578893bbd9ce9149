namespace ProjectVORN;

/// <summary>Makes its collider a pickup. In a pooled collectible it sits on a child of the <see cref="Collectible"/>.</summary>
public sealed class CollectibleTrigger(CollectableType collectableType) : Component, ICollectableTrigger, ITrigger
{
    private readonly CollectableType _collectableType = collectableType;

    public Type? CachedType { get; set; }
    public CollectableType CollectableType => _collectableType;
    public TriggerTypes TriggerType => TriggerTypes.Collectible;

    protected override void OnFirstFrame() => CachedType = GetType();
}
