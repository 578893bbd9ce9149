namespace ProjectVORN;

/// <summary>Owns the vehicle's event bus and hands it to the vehicle's and the driver's triggers.</summary>
public sealed class PlayerTriggerController : Component
{
    public DriverTrigger? DriverTrigger;
    public PlayerVehicleTrigger? VehicleTrigger;

    private EventManager? _eventManager;

    public EventManager EventManager => _eventManager = _eventManager.OrNone() ?? EventManager.FindOrAdd(this, Object.Name);

    public void Initialize()
    {
        DriverTrigger?.Initialize(EventManager);
        VehicleTrigger?.Initialize(EventManager);
    }
}
