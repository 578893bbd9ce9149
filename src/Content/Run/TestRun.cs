using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.Data.Car;

namespace Vorn.Content;

/// <summary>Fills the shared run data as the menus would, for a run that does not come from them.</summary>
public static class TestRun
{
    /// <param name="quest">None for a free run: the level's own adventure, or one with every pickup if it belongs to no location.</param>
    public static void Prepare(LevelAssetData level, QuestAsset? quest, CarData car)
    {
        var run = Configuration.ActiveRun;
        var location = Catalog.Regions().SelectMany(region => region.RegionLocations)
            .FirstOrDefault(place => quest is null ? place.AdventureLevel?.Id == level.Id : place.QuestPool.Contains(quest))
            ?? TestTrack(level);
        run.Region.CurrentRegion = location.ParentRegion;
        run.Region.CurrentLocation = location;
        run.Level = new RunLevelData(level);
        run.Player = new RunPlayerData { CarData = car };
        run.QuestInformation = quest is null
            ? new RunQuestData(new QuestProgressData(location.Id, location.AdventureType, location.TargetScores, level.Infinite), location.Id)
            : new RunQuestData(quest, new QuestProgressData(quest), location.Id);
    }

    private static RegionLocationAsset TestTrack(LevelAssetData level) => new()
    {
        Id = level.Id,
        Name = level.Name,
        ParentRegion = Catalog.Regions()[0],
        AdventureLevel = level,
        AdventureType = level.Infinite ? QuestObjectiveType.Distance : QuestObjectiveType.TimeAttack,
        TargetScores = level.Infinite ? [1000, 2000, 3000] : [90, 65, 50],
        AdventureLevelCollectibles = SpawnRules.Of(
        [
            .. SpawnRules.Usual(fuelEvery: 350),
            SpawnRules.Every(300, CollectableType.Collectible),
            .. level.Infinite ? [] : (CollectibleData[])[SpawnRules.FinishAt(level.LevelLength)],
        ]),
    };
}
