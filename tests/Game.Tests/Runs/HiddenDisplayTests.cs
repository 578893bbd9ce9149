using ProjectVORN;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>The developer's switch that hides the head-up display leaves all of its controls working.</summary>
public sealed class HiddenDisplayTests() : RunTest(new GameOptions { DeveloperMode = true })
{
    [Fact]
    public void A_hidden_display_keeps_its_pedals_pause_button_and_key_through_every_pause()
    {
        Game.StartRun();
        Drive(until: () => Result.Distance > 20);
        Game.Click("Pause");
        Game.Click("Hide display");
        Game.Click("Resume");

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

        PressOnScreen(Display.PauseButton.Object, () => { });
        Assert.IsType<StatePaused>(Game.State);
    }

    /// <summary>Presses where the control is, although it cannot be seen.</summary>
    private void PressOnScreen(SceneObject control, Action whileHeld)
    {
        var point = Sight.PointOn(control);
        Assert.True(point is not null, $"{control.Name} takes no press");
        Game.MoveTo(point.Value);
        Input.FeedMouseButton(down: true);
        Game.Frames(3);
        whileHeld();
        Input.FeedMouseButton(down: false);
        Game.Frames();
    }
}
