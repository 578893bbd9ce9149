/*
 * Joins a location's adventure and its running quests under the ids of region and location.
 * QuestManager fills the log up and takes settled quests out again.
 */
namespace ProjectVORN.Data;

/// <summary>The player's progress at one location: its adventure and its quest log.</summary>
public class RegionLocationData
{
    public string RegionId = null!;
    public string LocationId = null!;
    public QuestProgressData AdventureQuest = null!;
    public List<QuestProgressData> ActiveQuestLog = null!;
    public int LastReceivedQuestUnixTime;
    public LocationStatus Status;

    public RegionLocationData()
    {
    }

    public RegionLocationData(RegionAsset region, RegionLocationAsset location)
    {
        RegionId = region.Id;
        LocationId = location.Id;
        AdventureQuest = new QuestProgressData(location.Id, location.AdventureType, location.TargetScores, location.AdventureLevel.Infinite);
        // Starting quests go straight in, without the checks on slots and requirements that later
        // draws pass through.
        ActiveQuestLog = location.StartingQuests.ConvertAll(quest => new QuestProgressData(quest));
    }
}
