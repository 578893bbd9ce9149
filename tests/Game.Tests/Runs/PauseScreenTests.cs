/*
 * Opens the pause with developer mode off and on and expects the same list of controls both times;
 * it builds its own game because the option changes with the test case.
 */
using ProjectVORN;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>What the pause offers, to a player and to a developer alike.</summary>
public sealed class PauseScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_offers_the_three_switches_as_the_run_began_and_nothing_but_the_ways_on(bool isDeveloper)
    {
        using var game = new Playtest.Game(new GameOptions { DeveloperMode = isDeveloper });
        game.PassFirstStart();
        // Music goes off before the run starts, so the music toggle must show the player's setting
        // and not simply come up switched on.
        GameConfigs.Settings.Music = false;
        game.StartRun();
        new Autopilot(game, Skill.Careful).Drive(until: () => Configuration.ActiveRun.Result.Distance > 10);
        game.Click("Pause");
        game.Wait(0.5f);

        var pause = Assert.IsType<StatePaused>(game.State);
        Assert.Equal(["Music", "Sound effects", "Hide display", "Resume", "Restart", "Leave"], game.Controls);
        Assert.Equal((false, true, false), (pause.MusicToggle.IsOn, pause.SfxToggle.IsOn, pause.HideHUDToggle.IsOn));
        Assert.Equal(0, Time.Scale);
        game.CheckLayout();
        game.CheckNoErrors();
    }
}
