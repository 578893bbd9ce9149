/*
 * Plays one game in a real window through fifty pause-and-restart cycles, and fails if the
 * window's resource count after the last 48 exceeds the count after the first two.
 */
using ProjectVORN;
using Vorn.Content;
using Vorn.Desktop;
using Vorn.Playtest;

namespace Vorn.Tests;

public sealed class RestartTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int Width = 320;
    private const int Height = 180;

    [WindowFact]
    public void Fifty_restarts_leave_the_graphics_resources_flat()
    {
        // Sets DISPLAY for this process, so it must come before the window is opened.
        display.Enter();
        using var game = new Playtest.Game(new GameOptions { Width = Width, Height = Height, FrameRate = 20 });
        using var window = new GameWindow(Width, Height, Graphics.Low);
        game.StartRun();
        int ResourcesAfterRestarts(int count)
        {
            for (var i = 0; i < count; i++)
            {
                new Autopilot(game).Drive(until: () => Configuration.ActiveRun.Result.Distance > 20);
                window.Draw();
                game.Click("Pause");
                window.Draw();
                game.Click("Restart");
                game.WaitFor(() => game.State is null && !GameManager.Instance!.TransitionCanvas.Enabled);
            }

            // Runs 40 game frames (2 s at 20 a second) but draws none, so the window is then drawn
            // more than FramesKept times before counting.
            game.Wait(2);
            for (var frame = 0; frame < GameWindow.FramesKept + 3; frame++)
            {
                window.Draw();
            }

            return window.ResourceCount;
        }

        // Two cycles set the baseline; a later drop passes, but zero fails.
        var early = ResourcesAfterRestarts(2);
        var late = ResourcesAfterRestarts(48);
        Assert.InRange(late, 1, early);
        game.CheckNoErrors();
    }
}
