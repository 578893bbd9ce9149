namespace ProjectVORN;

/// <summary>What a content unlock gives.</summary>
public enum ContentUnlockTriggerType
{
    NPC = 0,
    Location = 1,
    Quest = 2,
}
