/*
 * Builds the run scene from the shared run data. The controller is made first, as the stage needs
 * its pause handler, and then receives the stage's vehicle and camera parts. The screens are
 * created inside the interface call, and both game modes are wired last.
 */
using ProjectVORN;
using ProjectVORN.Levels;

namespace Vorn.Content;

/// <summary>The scene of a run. Its controller adds the level that the shared run data names.</summary>
public static class GameScene
{
    public static void Build()
    {
        var run = Configuration.ActiveRun;
        // With no quest information, the first level and first car are prepared before anything
        // below reads the run.
        if (run.QuestInformation is null)
        {
            TestRun.Prepare(Catalog.Levels()[0], quest: null, Catalog.Cars()[0]);
        }

        var root = new SceneObject("Run Controller");
        var controller = root.Add(new RunController { ActiveRunData = run });
        root.Add(new CollectibleSpawner { CollectiblePrefabs = Pickups.All });
        root.Add(new WaitingResidents(run.Region.CurrentLocation));

        var stage = new RunStage(run, controller.OnPauseButtonPressed);
        controller.EmptyCarPrefab = stage.Vehicle.Object;
        controller.FollowCamera = stage.FollowCamera;
        controller.CameraControl = stage.CameraControl;
        // The component exists before its button, because the button calls the component's own
        // method.
        var reset = root.Add(new TestResetButton { runController = controller });
        reset.button = Kit.IconButton("Reset", Icons.Restart, reset.ResetVehiclePosition, Palette.Slate, 56)
            .At(Anchor.Left, Kit.Margin, -70);
        stage.Display.Holding(reset.button.DeveloperOnly());

        Kit.Interface("Run Interface",
            stage.Display,
            stage.Picker,
            stage.Popup,
            controller.StatePause = PauseScreen.Build(),
            controller.StateResults = ResultsScreen.Build(run),
            controller.StateTestResults = ResultsScreen.BuildForTests(run));
        // StatePause is assigned inside the interface call above, so wiring must follow it.
        controller.StateGameMode = stage.Wire(root.Add<StateBaseGameMode>(), controller.StatePause);
        controller.StateTestMode = stage.Wire(root.Add<StateTestMode>(), controller.StatePause);
    }
}
