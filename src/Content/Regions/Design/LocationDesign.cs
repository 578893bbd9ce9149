using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>
/// One location: its adventure, who waits by its road, and its quests. Its id also names its road and its site on the map.
/// </summary>
public sealed record LocationDesign(string Id, string Name, string Description)
{
    /// <summary>On an endless road each can of fuel lies this much further than the last, until no tank reaches the next.</summary>
    private const int FuelGapGrowth = 350;

    public required Adventure Adventure { get; init; }

    /// <summary>The distance between cans of fuel.</summary>
    public required int FuelEvery { get; init; }

    /// <summary>What must be built before anyone can drive here.</summary>
    public BlueprintDesign? Needs { get; init; }

    public required Resident[] Residents { get; init; }

    /// <summary>The first is in the log from the start.</summary>
    public required QuestDesign[] Quests { get; init; }

    public LevelAssetData Road(int length) => length > 0 ? Levels.Timed(Id, length) : Levels.Endless(Id);

    public CollectibleDataArray Pickups(int length, params CollectibleData[] extras) => length > 0
        ? SpawnRules.Of([.. SpawnRules.Usual(FuelEvery), .. extras, SpawnRules.FinishAt(length)])
        : SpawnRules.Of([.. SpawnRules.Usual(FuelEvery, FuelGapGrowth), .. extras]);

    public RegionLocationAsset ToAsset(RegionAsset region)
    {
        List<QuestAsset> quests = [.. Quests.Select(quest => quest.ToAsset(this))];
        return new RegionLocationAsset
        {
            Id = Id,
            AssetName = Name,
            Name = Name,
            Description = Description,
            ParentRegion = region,
            RequiredBlueprint = Needs?.Asset,
            AdventureLevel = Road(Adventure.Length),
            AdventureType = Adventure.Length > 0 ? QuestObjectiveType.TimeAttack : QuestObjectiveType.Distance,
            TargetScores = [.. Adventure.Stars],
            AdventureLevelCollectibles = Pickups(Adventure.Length),
            NPCUnlockDatas = [.. Residents.Select(resident => resident.ToUnlock())],
            StartingQuests = [quests[0]],
            QuestPool = quests,

            // With a slot for each, a quest that is too hard for now never keeps an easier one out.
            ActiveQuestSlots = quests.Count,
            ResetMethod = QuestLogResetMethod.FillLog,
        };
    }
}
