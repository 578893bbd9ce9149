using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>One thing that a run can unlock, with the texts of its popup; an empty text keeps the popup's own.</summary>
public class ContentUnlockData : DataAsset
{
    public ContentUnlockTriggerType ContentType;

    /// <summary>The id of the figure or location.</summary>
    public string unlockID = "";

    /// <summary>The popup's title.</summary>
    public string ViewHeader = "";

    public NpcAsset? NPC;

    /// <summary>The line above what the figure says.</summary>
    public string Header = "";

    public string Description = "";
    public string CallToAction = "";
    public string Button = "";

    internal static int CountDiscoverableFigures(IEnumerable<ContentUnlockData> unlocks) =>
        unlocks.Where(unlock => unlock.NPC?.NpcType == NpcType.Discoverable).DistinctBy(unlock => unlock.NPC!.Id).Count();

    /// <summary>How many of the discoverable figures among the unlocks the current player has found.</summary>
    internal static int CountFoundFigures(IEnumerable<ContentUnlockData> unlocks) =>
        CountDiscoverableFigures(
            unlocks.Where(unlock => unlock.NPC is { } figure && PlayerData.Self.Inventory.DiscoveredNPC.Contains(figure.Id)));
}
