/*
 * Builds the discovery event from the trigger's type and data; each call also sends an analytics
 * report through the event's constructor.
 */
using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>The event of a discovery.</summary>
public sealed class ContentUnlockTriggerHandler : ITriggerHandlingStrategy
{
    public GameTriggerEvent GetTriggerEvent(ITrigger trigger)
    {
        var unlock = (IContentUnlockTrigger)trigger;
        return new ContentUnlockTriggerEvent(unlock.ContentUnlockTriggerType, unlock.ContentUnlockData);
    }
}
