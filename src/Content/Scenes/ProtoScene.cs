/*
 * Builds a run from its own test data instead of the shared run, borrowing only the shared game
 * variables. The controller comes before the stage, which takes its pause handler, and then
 * receives the stage's vehicle and cameras. Neither the pause nor the results screen allows
 * leaving.
 */
namespace Vorn.Content;

/// <summary>The starter car on the first level, at once and without pickups: for trying out handling.</summary>
public static class ProtoScene
{
    public static void Build()
    {
        var test = new TestRunData
        {
            Level = new RunLevelData(Catalog.Levels()[0]),
            Player = new RunPlayerData { CarData = Catalog.Cars()[0] },
            GameVariablesConfig = Configuration.ActiveRun.RunConfig,
        };
        var root = new SceneObject("Proto Controller");
        var controller = root.Add(new ProtoController { TestingRunData = test });

        // This empty run only feeds the stage and the results screen; level and car reach the
        // controller through the test data.
        var noQuest = new ActiveRunData();
        var stage = new RunStage(noQuest, controller.PauseRun);
        controller.EmptyCarPrefab = stage.Vehicle.Object;
        controller.FollowCamera = stage.FollowCamera;
        controller.CameraControl = stage.CameraControl;
        Kit.Interface("Run Interface",
            stage.Display,
            stage.Picker,
            stage.Popup,
            controller.StatePause = PauseScreen.Build(canLeave: false),
            controller.StateResults = ResultsScreen.Build(noQuest, canLeave: false));
        stage.Wire(root.Add<StateTestMode>(), controller.StatePause);
    }
}
