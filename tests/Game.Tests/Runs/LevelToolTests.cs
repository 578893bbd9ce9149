/*
 * Plays runs that are opened from the level editor, the prototype scene or the bare game scene
 * instead of through Game.StartRun. The constructor makes the editor the opening scene, and the
 * later two tests leave it at once with Scene.Load.
 */
using ProjectVORN;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>Test runs, which have no game manager behind them.</summary>
public sealed class LevelToolTests() : RunTest(new GameOptions { Scene = RunController.LevelEditorScene })
{
    [Fact]
    public void The_editor_starts_a_test_run_in_which_a_fall_leaves_the_camera_behind()
    {
        ExpectScreen("Level editor");
        Game.Click("Dune Hopper");
        Game.Click("Test run");
        Drive(until: () => Display.Countdown.Text == "1");
        Assert.Equal("hopper", Run.Player.CarData.Id);
        // The run's clock already ticks during the countdown: "3" and "2" take a second each, so
        // it stands near 2 when "1" appears.
        Assert.InRange(Result.TotalTime, 1.9f, 2.1f);

        CreepIntoTheBrook();
        Assert.True(HasLogged("DRIVER FELL"));
        Assert.Null(Scene.Find<VirtualCamera>()!.Follow);
        ExpectScreen("DRIVER DOWN", "Restart", "Editor");
        Game.Click("Editor");
        Game.WaitFor("Level editor");
    }

    [Fact]
    public void The_prototype_scene_drives_at_once_and_restarts_itself()
    {
        Scene.Load((int)GameManager.Scenes.Proto);
        Game.WaitFor("GO!");
        Game.Hold("Throttle", seconds: 3);
        // The distance is read from the controller's own TestingRunData, not through the inherited
        // Result.
        Assert.InRange(Scene.Find<ProtoController>()!.TestingRunData.Result.Distance, 30, 100);

        Game.Click("Pause");
        Game.Click("Restart");
        Game.WaitFor("3");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_run_opened_by_itself_is_played_by_a_guest_who_leaves_no_usage_notes()
    {
        Scene.Load((int)GameManager.Scenes.GameScene);
        Drive(until: () => Result.Distance > 20);

        Assert.DoesNotContain(Game.Logged, line => line.Text.StartsWith("Analytics:", StringComparison.Ordinal));
    }
}
