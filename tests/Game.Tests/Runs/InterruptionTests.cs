/*
 * Plays runs up to the things that interrupt them (the pause, the upgrade picker, the resident
 * popup) and checks that game time stops and then returns to a scale of exactly 1. A test starts a
 * run with Game.StartRun or StartWith, lets Drive steer until a condition holds, then clicks or
 * presses keys and reads the live run through the properties inherited from RunTest. Those
 * properties look the run up anew at each read, so after a restart they show the new run.
 * ExpectNormalSpeed has to follow the click that closes a picker or popup before driving goes on.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>Pause, picker and popup stop the game, and give it back at its normal speed.</summary>
public sealed class InterruptionTests : RunTest
{
    private static bool IsPickerOpen => Mode.UpgradeView.Object.ActiveSelf;

    [Fact]
    public void A_pause_holds_the_countdown_and_the_run_and_a_restart_begins_afresh()
    {
        Game.StartRun();
        Drive(until: () => Display.Countdown.Text == "2");
        // Pausing at "2" catches the countdown halfway, so one that ran on behind the pause would
        // show another number after the second Escape.
        Game.Press(Key.Escape);
        ExpectScreen("Paused");
        Game.Press(Key.Escape);
        Assert.Equal(("2", 1f), (Display.Countdown.Text, Time.Scale));

        Drive(until: () => Result.Distance > 50);
        Game.Click("Pause");
        var held = (Result.TotalTime, Run.Player.CurrentFuel, Car.body.Position);
        // Right is the throttle, so a car that still took input during the pause would move or
        // burn fuel and differ from the held values.
        Game.Hold(Key.Right, 2);
        Assert.Equal(held, (Result.TotalTime, Run.Player.CurrentFuel, Car.body.Position));

        Game.Click("Restart");
        Game.WaitFor("Ready?");
        // Nothing is pressed for three seconds, so the clock must still read 0 and the car must
        // still stand on its mark at -5.
        Game.Wait(3);
        Assert.Equal((1f, 0f), (Time.Scale, Result.TotalTime));
        Assert.Equal(-5, Car.body.Position.Z, tolerance: 0.1f);
        Game.CheckLayout();
    }

    /// <summary>
    /// Traced from music on: two clicks cancel out and store nothing, one click stores "off", and a
    /// pause without clicks stores "off" again because the switch still differs from the start.
    /// Switching back matches the start but not the last store, so "on" is written, and the last
    /// pause has nothing left to write.
    /// </summary>
    [Fact]
    public void A_pause_stores_the_switches_when_they_differ_from_the_start_or_from_the_last_store()
    {
        // What each pause leaves in the store: nothing, or the music switch as it then is.
        (string[] Clicks, string Stored)[] pauses =
        [
            ([], "-"),
            (["Music", "Music"], "-"),
            (["Music"], "off"),
            ([], "off"),
            (["Music"], "on"),
            ([], "-"),
        ];
        Game.StartRun();
        Drive(until: () => Result.Distance > 0);

        var stored = new List<string>();
        foreach (var (clicks, _) in pauses)
        {
            // The marker replaces whatever the last pause stored, so finding it again after Resume
            // proves that this pause wrote nothing.
            Preferences.Set("settings", "-");
            Game.Click("Pause");
            Array.ForEach(clicks, control => Game.Click(control));
            Game.Click("Resume");
            var text = Preferences.GetString("settings")!;
            stored.Add(text == "-" ? text : text.Contains("\"Music\":true", StringComparison.OrdinalIgnoreCase) ? "on" : "off");
        }

        Assert.Equal(pauses.Select(pause => pause.Stored), stored);
    }

    [Fact]
    public void The_picker_offers_repair_only_to_a_damaged_car_and_a_pick_is_worth_three_levels()
    {
        StartWith(SpawnRules.Every(150, CollectableType.Upgrade));
        Drive(until: () => IsPickerOpen);
        ExpectScreen("Pick an upgrade");
        Assert.Equal(0, Time.Scale);
        Assert.Equal(3, Mode.UpgradeView.Upgrades.Distinct().Count());
        Assert.DoesNotContain(Upgrades.Repair, Mode.UpgradeView.Upgrades);

        // The second click comes while the picker is closing.
        Game.Click(Mode.UpgradeView.Upgrades[0].Name);
        Game.Click(Input.MousePosition);
        ExpectNormalSpeed();
        // The count is 3 after one pick; a second click that also counted would push it higher.
        Assert.Equal(3, Car.Upgrades.Single(stat => stat.Upgrade == Mode.UpgradeView.Upgrades[0]).Count);

        BatterDownTo(50);
        Drive(until: () => IsPickerOpen);
        // Health is read only once the picker has stopped time, because knocks on the way to it
        // would otherwise spoil the sum below.
        var damaged = Run.Player.Health;
        ExpectScreen("Repair");
        Game.Click("Repair");
        ExpectNormalSpeed();
        Assert.Equal(damaged + ((ActiveRunUpgrade)Upgrades.Repair).HitPoints, Run.Player.Health, tolerance: 0.01f);
    }

    [Fact]
    public void The_picker_stays_shut_when_nothing_is_left_to_upgrade()
    {
        StartWith(SpawnRules.Every(150, CollectableType.Upgrade));
        Drive(until: () => Result.Distance > 0);
        // Raising each upgrade by its own maximum level leaves the toolbox at 150 nothing to
        // offer.
        Run.Player.CarData.Upgrades.ForEach(upgrade => Car.UpgradeCar(upgrade, (int)upgrade.FindVehicleMaxLevelValue(Run.Player.CarData)));
        // Stops at the first sign of slowed time, or at 200, which is well past the toolbox.
        Drive(until: () => Time.Scale < 1 || Result.Distance > 200);

        Assert.NotEmpty(Mode.UpgradeView.Upgrades);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_finish_right_after_a_toolbox_cancels_the_slow_down()
    {
        StartWith(SpawnRules.FinishAt(200));
        Drive(until: () => Result.Distance >= 198);
        // The toolbox is handed over by a direct call two units before the gate, so the finish
        // arrives while time is still slowing down.
        Mode.OnCollectablePickup(new CollectableTriggerEvent(CollectableType.Upgrade));
        Game.WaitFor<StateRunResults>(seconds: 0.3f);

        ExpectScreen("Continue");
        Assert.Equal((1f, false), (Time.Scale, IsPickerOpen));
    }

    [Fact]
    public void Each_resident_greets_once_and_is_gone_on_the_next_run()
    {
        var residents = CloverValley.MeadowVillage.Residents;
        Game.StartRun("meadow-village");
        // The counter doubles as the expected size of the found list, so a resident who greeted
        // twice would break the match in text or count.
        for (var found = 1; found <= residents.Length; found++)
        {
            Drive(until: () => Mode.ContentUnlockView.Object.ActiveSelf);
            ExpectScreen("Resident found!", Result.FoundNPCUnlocks[^1].Header!);
            Assert.Equal((0f, found), (Time.Scale, Result.FoundNPCUnlocks.Count));
            Game.Click("Okay");
            ExpectNormalSpeed();
        }

        Game.Click("Pause");
        Game.Click("Restart");
        Game.WaitFor("Ready?");
        // A popup would slow time and end the drive early with an entry in the list; without one
        // the car goes on to 400.
        Drive(until: () => Time.Scale < 1 || Result.Distance > 400);
        Assert.Empty(Result.FoundNPCUnlocks);
    }

    private void ExpectNormalSpeed()
    {
        // The pause button is hidden while a picker is open, so its return marks the end of the
        // interruption; only then is the speed compared.
        Game.WaitFor("Pause", seconds: 1.5f);
        Assert.Equal(1, Time.Scale);
    }
}
