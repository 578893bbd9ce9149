using ProjectVORN;
using ProjectVORN.Data;

/// <summary>One quest that a location can offer.</summary>
public class QuestAsset : ScriptableAsset
{
    /// <summary>It may be offered again after it was completed.</summary>
    public bool Repeatable;

    public bool ResetProgressOnFail;
    public QuestObjective MainObjective = new();

    /// <summary>A refill offers it only once the player has discovered <see cref="NPC"/>.</summary>
    public bool QuestNpcDiscoveryRequired;

    /// <summary>Ids of the quests that must be completed first.</summary>
    public List<string> RequiredQuests = [];

    /// <summary>The figure that gives the quest.</summary>
    public NpcAsset? NPC;

    /// <summary>Where it is played; none means the level of the location's adventure.</summary>
    public LevelAssetData? Level;

    public QuestRewardData Rewards = new();
    public CollectibleDataArray collectibles = new();

    public QuestObjectiveType GetObjectiveType(int index) => MainObjective.Properties?.Type ?? QuestObjectiveType.FindLocation;

    public bool IsFirstElementTaskFreeRun() => MainObjective.Properties?.Type == QuestObjectiveType.Freerun;

    /// <summary>Counts the rules whose items belong to the objective; it changes nothing.</summary>
    public int RefreshMissionCollectibles(int amount) => collectibles.collectibles.Count(rule => rule.isMissionCollectible);
}
