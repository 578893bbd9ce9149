/*
 * Hides the display through the pause menu and checks that the run can still be steered, paused
 * and brought to its results. Game.CanClick serves as the test of being visible, while
 * PressOnScreen puts the mouse on a control's place whether it is seen or not. The Escape key both
 * opens and ends the pause.
 */
using ProjectVORN;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>The pause's switch that hides the head-up display, which every player has, leaves all of the display's controls working,
/// and the end of the run in sight.</summary>
public sealed class HiddenDisplayTests : RunTest
{
    [Fact]
    public void A_hidden_display_keeps_its_pedals_pause_button_and_key_through_every_pause()
    {
        Game.StartRun();
        Drive(until: () => Result.Distance > 20);
        Game.Click("Pause");
        Game.Click("Hide display");
        Game.Click("Resume");

        // Goes through the pause several times, since each return to the run could bring the
        // display back or take the controls away.
        for (var pause = 1; pause <= 3; pause++)
        {
            Game.Press(Key.Escape);
            Assert.IsType<StatePaused>(Game.State);
            Game.Press(Key.Escape);
            Assert.IsType<StateBaseGameMode>(Game.State);
            Assert.False(Game.CanClick("Pause"));

            PressOnScreen(Display.ThrottleButton.Object, () => Assert.True(Run.Player.Controls.IsThrottlePressed));
            PressOnScreen(Display.BrakeButton.Object, () => Assert.True(Run.Player.Controls.IsBrakePressed));
        }

        PressOnScreen(Display.PauseButton.Object);
        Assert.IsType<StatePaused>(Game.State);
    }

    [Fact]
    public void Esc_ends_the_pause_in_which_the_display_was_hidden_or_brought_back()
    {
        Game.StartRun();
        Drive(until: () => Result.Distance > 20);
        // The switch flips the display each time, so the order matters: the first round hides it,
        // the second brings it back.
        foreach (var hidden in (bool[])[true, false])
        {
            Game.Press(Key.Escape);
            Game.Click("Hide display");
            Game.Press(Key.Escape);
            Assert.IsType<StateBaseGameMode>(Game.State);
            Assert.Equal(!hidden, Game.CanClick("Pause"));
        }
    }

    [Fact]
    public void A_run_driven_to_its_end_with_the_display_hidden_shows_its_results_and_the_way_on()
    {
        // A finish at 200 metres keeps the drive short and lets it end with a completed run.
        StartWith(SpawnRules.FinishAt(200));
        Drive(until: () => Result.Distance > 20);
        Game.Click("Pause");
        Game.Click("Hide display");
        Game.Click("Resume");
        Drive();
        Game.WaitFor<StateRunResults>();

        Game.WaitFor("RUN COMPLETED", seconds: 2);
        // The results have to show while the rest of the display stays hidden.
        Assert.False(Game.CanClick("Pause"));
        Game.Click("Continue");
        Game.WaitForScene(GameManager.Scenes.MenuScene);
    }

    /// <summary>Presses where the control is, although it cannot be seen.</summary>
    private void PressOnScreen(SceneObject control, Action? whileHeld = null)
    {
        // A null point means that no spot of the control takes a press, which fails here with the
        // control's name.
        var point = Sight.PointOn(control);
        Assert.True(point is not null, $"{control.Name} takes no press");
        Game.MoveTo(point.Value);
        Input.FeedMouseButton(down: true);
        Game.Frames(3);
        // The check has to run between press and release, because a pedal counts as pressed only
        // while it is held. The three frames before it let the game read the mouse.
        whileHeld?.Invoke();
        Input.FeedMouseButton(down: false);
        Game.Frames();
    }
}
