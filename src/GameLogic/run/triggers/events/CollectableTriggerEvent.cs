namespace ProjectVORN;

/// <summary>A pickup has been collected.</summary>
public sealed class CollectableTriggerEvent(CollectableType cType) : GameTriggerEvent
{
    public CollectableType CollectableType { get; } = cType;
}
