namespace ProjectVORN.Levels;

/// <summary>The vehicle has reached the start line, a finish line or the death plane.</summary>
public sealed class EnvironmentTriggerEvent(EnvirontmentTriggerType triggerType) : GameTriggerEvent
{
    public EnvirontmentTriggerType TriggerType { get; } = triggerType;
}
