using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>Answers questions about the current player record and pays rewards into it; it never saves.</summary>
public partial class PlayerDataManager : Component
{
    private static PlayerDataManager? _instance;

    /// <summary>Present from start-up on, and null only in a scene without the player's services.</summary>
    public static PlayerDataManager Instance => (_instance = _instance.OrNone() ?? Scene.Find<PlayerDataManager>())!;

    private static PlayerProgression Progression => PlayerData.Self.Progression;

    private static PlayerInventory Inventory => PlayerData.Self.Inventory;

    /// <summary>Starts following the quests; call it once.</summary>
    public void Initialize()
    {
        QuestManager.OnQuestUpdated += OnQuestUpdated;
        QuestManager.OnQuestFinished += OnQuestFinished;
    }

    public List<string> GetAllCompletedQuests() => Progression.CompletedQuestIds;

    public QuestProgressData? GetQuestProgression(RegionLocationData questLocation, string questId) =>
        questLocation.ActiveQuestLog.Find(progress => progress.Id == questId);

    public bool HasBlueprint(string id) => Inventory.Blueprints.Exists(blueprint => blueprint.Id == id);

    /// <summary>Throws for a blueprint that is not owned: ask <see cref="HasBlueprint"/> first.</summary>
    public Blueprint TryGetBlueprint(string id) => Inventory.Blueprints.First(blueprint => blueprint.Id == id);

    public bool IsNpcDiscovered(string? id)
    {
        if (id.IsNullOrEmpty())
        {
            Log.Warning("Tried to find if an NPC is discovered, but the Id is null or empty, returning false...");
            return false;
        }

        return Inventory.DiscoveredNPC.Contains(id);
    }

    public void GiveRewards(QuestRewardData questReward)
    {
        if (questReward.RewardBlueprint is { } blueprint)
        {
            GiveBlueprint(blueprint);
        }

        questReward.RewardCurrencies.ForEach(currency => PlayerWalletManager.Instance.IncrementBy(currency));
    }

    public void GiveRewards(RunResultData runResult)
    {
        GiveCollected(Currency.Coins, runResult.CoinsCollected);
        GiveCollected(Currency.CommonBricks, runResult.CommonBrickCollected);
        GiveCollected(Currency.RareBricks, runResult.RareBrickCollected);
    }

    public void OnQuestUpdated(QuestAsset? quest, QuestProgressData questProgress) =>
        Log.Info($"Quest {questProgress.Id} Updated. Current status: {questProgress.Status}");

    public void OnQuestFinished(QuestAsset? quest, QuestProgressData questProgress)
    {
        ArgumentNullException.ThrowIfNull(quest);
        GiveRewards(quest.Rewards);
        Progression.CompletedQuestIds.Add(questProgress.Id);
        Log.Info($"Quest finished {questProgress.Id}");
    }

    /// <summary>Adds a blueprint to the inventory, unless the player owns it already.</summary>
    internal void GiveBlueprint(BlueprintAsset asset)
    {
        if (!HasBlueprint(asset.Id))
        {
            Inventory.Blueprints.Add(new Blueprint(asset));
        }
    }

    /// <summary>
    /// Lets go of the quests as soon as the manager goes, not only when the game quits: a scene opened by itself brings a manager
    /// of its own, and one left listening from the scene before would pay every finished quest once more.
    /// </summary>
    protected override void OnDestroyed()
    {
        QuestManager.OnQuestUpdated -= OnQuestUpdated;
        QuestManager.OnQuestFinished -= OnQuestFinished;
    }

    private static void GiveCollected(string id, int count)
    {
        if (count > 0)
        {
            PlayerWalletManager.Instance.IncrementBy(new Currency(id, count));
        }
    }
}
