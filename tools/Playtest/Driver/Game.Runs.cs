using ProjectVORN.Data.Car;
using Vorn.Content;

namespace Vorn.Playtest;

// A single run, set up without the menus.
public sealed partial class Game
{
    /// <summary>Boots the game, and goes through the loading screen to a free run of a level.</summary>
    public void StartRun(LevelAssetData level, CarData car, QuestAsset? quest = null)
    {
        WaitFor(() => Scene.ActiveName == nameof(GameManager.Scenes.MenuScene) && !GameManager.Instance!.TransitionCanvas.Enabled);
        TestRun.Prepare(level, quest, car);
        GameManager.Instance!.SwitchToScene(GameManager.Scenes.GameScene);
        WaitFor(() => Scene.ActiveName == nameof(GameManager.Scenes.GameScene) && !GameManager.Instance!.TransitionCanvas.Enabled);
    }

    public void StartRun(string levelId = "Proto4", string carId = "default") => StartRun(
        Catalog.Levels().Find(level => level.Id == levelId) ?? throw new ArgumentException($"There is no level {levelId}."),
        Catalog.Cars().Find(car => car.Id == carId) ?? throw new ArgumentException($"There is no car {carId}."));
}
