namespace ProjectVORN;

/// <summary>The controller of the game scene.</summary>
public sealed partial class RunController : BaseController
{
    public required ActiveRunData ActiveRunData;

    /// <summary>The location's spawn rules for an adventure, else the quest's.</summary>
    public CollectibleDataArray? GetRunCollectiblesData() => ActiveRunData.QuestInformation is { IsAdventure: true } or { QuestProgress.IsAdventure: true }
        ? ActiveRunData.Region.CurrentLocation?.AdventureLevelCollectibles
        : ActiveRunData.QuestInformation?.Quest?.collectibles;
}
