/*
 * Builds the level event from the trigger's EnvironmentTriggerType; the cast throws for a trigger
 * without IEnvironmentTrigger.
 */
using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>The event of a level trigger.</summary>
public sealed class EnvironmentTriggerHandler : ITriggerHandlingStrategy
{
    public GameTriggerEvent GetTriggerEvent(ITrigger trigger) =>
        new EnvironmentTriggerEvent(((IEnvironmentTrigger)trigger).EnvironmentTriggerType);
}
