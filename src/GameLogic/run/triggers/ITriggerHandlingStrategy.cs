using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>Turns a touched trigger of one family into its run event.</summary>
public interface ITriggerHandlingStrategy
{
    GameTriggerEvent GetTriggerEvent(ITrigger trigger);
}

/// <summary>The event of a pickup.</summary>
public sealed class CollectibleTriggerHandler : ITriggerHandlingStrategy
{
    public GameTriggerEvent GetTriggerEvent(ITrigger trigger) => new CollectableTriggerEvent(((ICollectableTrigger)trigger).CollectableType);
}

/// <summary>The event of a level trigger.</summary>
public sealed class EnvironmentTriggerHandler : ITriggerHandlingStrategy
{
    public GameTriggerEvent GetTriggerEvent(ITrigger trigger) => new EnvironmentTriggerEvent(((IEnvironmentTrigger)trigger).EnvironmentTriggerType);
}

/// <summary>The event of a discovery.</summary>
public sealed class ContentUnlockTriggerHandler : ITriggerHandlingStrategy
{
    public GameTriggerEvent GetTriggerEvent(ITrigger trigger)
    {
        var unlock = (IContentUnlockTrigger)trigger;
        return new ContentUnlockTriggerEvent(unlock.ContentUnlockTriggerType, unlock.ContentUnlockData);
    }
}
