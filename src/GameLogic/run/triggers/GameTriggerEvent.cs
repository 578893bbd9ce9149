namespace ProjectVORN;

/// <summary>Something that the vehicle or its driver has touched, on its way to the game mode.</summary>
public class GameTriggerEvent : BaseEvent
{
    public Type CachedType => GetType();
}

/// <summary>A pickup has been collected.</summary>
public sealed class CollectableTriggerEvent(CollectableType cType) : GameTriggerEvent
{
    public CollectableType CollectableType { get; } = cType;
}

/// <summary>The driver has been hit.</summary>
public sealed class DriverTriggerEvent : GameTriggerEvent;
