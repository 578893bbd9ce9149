namespace ProjectVORN;

/// <summary>A trigger that travels with the player and reports on the vehicle's event bus.</summary>
public interface IPlayerTrigger
{
    void Initialize(EventManager eventManager);

    void OnTrigger(GameTriggerEvent eventToTrigger);
}
