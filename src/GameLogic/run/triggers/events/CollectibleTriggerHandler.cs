/*
 * Builds the pickup event from the trigger's CollectableType; the cast throws for a trigger
 * without ICollectableTrigger.
 */
using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>The event of a pickup.</summary>
public sealed class CollectibleTriggerHandler : ITriggerHandlingStrategy
{
    public GameTriggerEvent GetTriggerEvent(ITrigger trigger) =>
        new CollectableTriggerEvent(((ICollectableTrigger)trigger).CollectableType);
}
