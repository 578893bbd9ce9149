using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>The trigger of something to discover.</summary>
public interface IContentUnlockTrigger
{
    ContentUnlockTriggerType ContentUnlockTriggerType { get; }
    ContentUnlockData ContentUnlockData { get; }
}
