using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>Records the figures and locations that the player comes across.</summary>
public static class UnlockManager
{
    private static List<string> DiscoveredFigures => PlayerData.Self.Inventory.DiscoveredNPC;

    public static bool IsContentUnlocked(ContentUnlockData unlock) => unlock.ContentType == ContentUnlockTriggerType.NPC
        ? DiscoveredFigures.Contains(unlock.unlockID)
        : IsContentUnlocked(unlock.ContentType, unlock.unlockID);

    public static bool IsContentUnlocked(ContentUnlockTriggerType type, string id) => type switch
    {
        ContentUnlockTriggerType.Location => PlayerDataManager.Instance.IsLocationFound(id),
        ContentUnlockTriggerType.NPC => PlayerDataManager.Instance.IsNpcDiscovered(id),
        _ => false,
    };

    /// <summary>Unlocks the content, and discovers the figure that presents it whatever the content is.</summary>
    public static void ProcessUnlock(ContentUnlockData unlock, RunResultData results)
    {
        if (!IsContentUnlocked(unlock) && unlock.unlockID.HasValue())
        {
            if (unlock.ContentType == ContentUnlockTriggerType.Location)
            {
                PlayerDataManager.Instance.UnlockRegionLocation(unlock.unlockID);
            }
            else if (unlock.ContentType == ContentUnlockTriggerType.NPC && unlock.NPC is { NpcType: NpcType.Discoverable })
            {
                Discover(unlock.unlockID, unlock, results);
            }
        }

        // Whether the figure is known is asked before its kind, so a figure without an id is warned about whatever its kind.
        if (unlock.NPC is { } figure && !IsContentUnlocked(ContentUnlockTriggerType.NPC, figure.Id) && figure.NpcType == NpcType.Discoverable)
        {
            Discover(figure.Id, unlock, results);
        }
    }

    /// <summary>Unlocks content outside a run.</summary>
    public static void ProcessUnlock(ContentUnlockTriggerType type, string id)
    {
        if (id.IsNullOrEmpty() || IsContentUnlocked(type, id))
        {
            return;
        }

        if (type == ContentUnlockTriggerType.Location)
        {
            PlayerDataManager.Instance.UnlockRegionLocation(id);
        }
        else if (type == ContentUnlockTriggerType.NPC && MasterCatalog.GetNpcById(id).NpcType == NpcType.Discoverable)
        {
            DiscoveredFigures.Add(id);
        }
    }

    private static void Discover(string figureId, ContentUnlockData unlock, RunResultData results)
    {
        DiscoveredFigures.Add(figureId);
        results.FoundNPCUnlocks.Add(unlock);
    }
}
