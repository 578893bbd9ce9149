namespace ProjectVORN;

/// <summary>Something that the vehicle or its driver has touched, on its way to the game mode.</summary>
public class GameTriggerEvent : BaseEvent
{
    public Type CachedType => GetType();
}
