using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>The three families of things that the vehicle can touch.</summary>
public enum TriggerTypes
{
    Environmental = 0,
    Collectible = 1,
    ContentUnlock = 2,
}

/// <summary>A volume in the level that raises a run event when the vehicle touches it.</summary>
public interface ITrigger
{
    Type? CachedType { get; set; }
    TriggerTypes TriggerType { get; }
}

/// <summary>The trigger of a pickup.</summary>
public interface ICollectableTrigger
{
    CollectableType CollectableType { get; }
}

/// <summary>The trigger of a start line, a finish line or the death plane.</summary>
public interface IEnvironmentTrigger
{
    EnvirontmentTriggerType EnvironmentTriggerType { get; }
}

/// <summary>The trigger of something to discover.</summary>
public interface IContentUnlockTrigger
{
    ContentUnlockTriggerType ContentUnlockTriggerType { get; }
    ContentUnlockData ContentUnlockData { get; }
}
