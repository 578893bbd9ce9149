namespace ProjectVORN;

/// <summary>The vehicle has reached a discovery. Making the event reports the find to the analytics.</summary>
public sealed class ContentUnlockTriggerEvent : GameTriggerEvent
{
    private const string _NPCFoundEvent = "NPC Found";
    private static readonly Dictionary<string, object> contentDict = [];

    public ContentUnlockTriggerEvent(ContentUnlockTriggerType triggerType, ContentUnlockData data)
    {
        contentDict["npc_name"] = data.NPC?.Name ?? "";
        Outside.Analytics.CustomEvent(_NPCFoundEvent, contentDict);
        TriggerType = triggerType;
        unlockData = data;
    }

    public ContentUnlockTriggerType TriggerType { get; }
    public ContentUnlockData unlockData { get; }
}
