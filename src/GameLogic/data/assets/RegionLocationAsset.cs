namespace ProjectVORN.Data;

/// <summary>One location on a region's map, with its adventure and its quests.</summary>
public class RegionLocationAsset : ScriptableAsset
{
    public RegionAsset ParentRegion = null!;

    /// <summary>The blueprint that must be complete before the location can be played.</summary>
    public BlueprintAsset? RequiredBlueprint;

    public LevelAssetData AdventureLevel = null!;
    public QuestObjectiveType AdventureType;

    /// <summary>One target per star, easiest first: distances on an endless level, else times in seconds.</summary>
    public float[] TargetScores = new float[3];

    public CollectibleDataArray AdventureLevelCollectibles = new();

    /// <summary>The quests in the log when the location is found.</summary>
    public List<QuestAsset> StartingQuests = [];

    /// <summary>The quests that a refill draws from.</summary>
    public List<QuestAsset> QuestPool = [];

    public int ActiveQuestSlots;
    public QuestLogResetMethod ResetMethod;

    /// <summary>The figures that can be found here.</summary>
    public ContentUnlockData[] NPCUnlockDatas = [];

    public int DiscoverableNpcCount => ContentUnlockData.CountDiscoverableFigures(NPCUnlockDatas);

    /// <summary>Puts the starting quests that the pool lacks at its front, in their order.</summary>
    public void CheckStartingQuests() => QuestPool.InsertRange(0, (StartingQuests ?? []).Except(QuestPool).ToList());

    public void RemoveFromStartingList(int index)
    {
        QuestPool.Remove(StartingQuests[index]);
        StartingQuests.RemoveAt(index);
    }
}
