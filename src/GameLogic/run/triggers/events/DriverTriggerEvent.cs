namespace ProjectVORN;

/// <summary>The driver has been hit.</summary>
public sealed class DriverTriggerEvent : GameTriggerEvent;
