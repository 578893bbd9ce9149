using ProjectVORN;
using ProjectVORN.Data.Car;
using Vorn.Content;

namespace Vorn.Playtest;

// A single run, set up without the menus.
public sealed partial class Game
{
    /// <summary>From the start of the program or any scene: goes through the loading screen to a run of a level.</summary>
    public void StartRun(LevelAssetData level, CarData car, QuestAsset? quest = null)
    {
        WaitFor(() => GameManager.Instance is
        {
            CurrentScene: GameManager.Scenes.MenuScene or GameManager.Scenes.GameScene,
            TransitionCanvas.Enabled: false,
        });
        if (State is StateBaseGameMode running)
        {
            running.CancelRun();
        }

        TestRun.Prepare(level, quest, car);
        GameManager.Instance!.SwitchToScene(GameManager.Scenes.GameScene);
        WaitFor(() => GameManager.Instance.TransitionCanvas.Enabled);
        WaitForScene(GameManager.Scenes.GameScene);
    }

    /// <summary>With the starter car, whether or not the player has been offered the quest.</summary>
    public void StartQuest(string questId)
    {
        var (location, quest) = Catalog.Regions()
            .SelectMany(region => region.RegionLocations)
            .SelectMany(place => place.QuestPool.Select(quest => (place, quest)))
            .Single(found => found.quest.Id == questId);
        StartRun(quest.Level ?? location.AdventureLevel!, Fleet.Pipit.Data, quest);
    }

    public void StartRun(string levelId = "Proto4", string carId = "default") => StartRun(
        Catalog.Levels().Find(level => level.Id == levelId) ?? throw new ArgumentException($"There is no level {levelId}."),
        Catalog.Cars().Find(car => car.Id == carId) ?? throw new ArgumentException($"There is no car {carId}."));
}
