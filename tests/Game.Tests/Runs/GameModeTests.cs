/*
 * Checks the rules of the game mode during a run: clock, distance, fuel burn, pickups, god mode,
 * countdown and the stops for finds and upgrades. Most events are handed straight to Mode, as if a
 * trigger had fired, so the car need not drive to a certain place. The timing tests compare
 * moments read from the game's clocks, allowing for the length of a frame.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.Levels;
using Vorn.Content;
using static RunResultData;

namespace Vorn.Tests;

/// <summary>The numbers that the game mode keeps during a run, and what it lets pass.</summary>
public sealed class GameModeTests : RunTest
{
    [Fact]
    public void The_clock_starts_at_the_line_and_distance_burn_and_a_counted_coin_follow_their_rules()
    {
        var coins = SpawnRules.Every(1000, CollectableType.Coin);
        // Marks the coin as one that the quest counts, so a single pickup raises both the coins
        // and the level's collectibles.
        coins.isMissionCollectible = true;
        Game.StartRun(Levels.Timed("meadow-village", 500), Fleet.Pipit.Data, new QuestAsset
        {
            Id = "test",
            MainObjective = Goal.Gather(3, 500).ToObjective(),
            collectibles = SpawnRules.Of(coins),
        });
        // At "GO!" the car is still behind the line, so time, distance and fuel must be untouched.
        // The clock starts only as the line is crossed.
        Drive(until: () => Display.Countdown.Text == "GO!");
        Assert.Equal((0f, 0, 1f), (Result.TotalTime, Result.Distance, Run.Player.CurrentFuelPercentage));
        Drive(until: () => Result.TotalTime > 0);

        var start = Run.Level.StartPosition.Z;
        var distances = new List<int>();
        // Distance is measured along Z from the start in whole metres: 12.9 ahead is cut to 12,
        // and 3 behind counts as 0, not as -3.
        foreach (var ahead in (float[])[12.9f, -3])
        {
            Car.body.Position = Car.body.Position with { Z = start + ahead };
            Mode.UpdateState();
            distances.Add(Result.Distance);
        }

        Assert.Equal([12, 0], distances);

        Run.RunConfig.FuelBurnRate = 1;
        // Each upgrade takes a tenth off what is left, not off the first rate: 1, 0.9, 0.81,
        // 0.729. Upgrades with the same Id share one entry and raise its count.
        for (var i = 0; i < 3; i++)
        {
            Car.UpgradeCar(new ActiveRunUpgrade { Id = "thrift", FuelConsumption = 0.1f });
        }

        Assert.Equal(0.729f, Run.RunConfig.FuelBurnRate, tolerance: 0.0001f);
        Assert.Equal(3, Car.Upgrades.Single(stat => stat.Upgrade.Id == "thrift").Count);

        Mode.OnCollectablePickup(new CollectableTriggerEvent(CollectableType.Coin));
        Assert.Equal((1, 1, "1/3"), (Result.CoinsCollected, Result.LevelCollectibles, Display.GoalText.Text));
    }

    [Fact]
    public void God_mode_lets_hits_and_falls_pass_but_not_an_empty_tank_and_a_place_found_opens_nothing()
    {
        StartWith();
        Drive(until: () => Result.Distance > 20);
        Run.RunConfig.GodMode = true;
        var (health, fuel) = (Run.Player.Health, Run.Player.CurrentFuel);

        Mode.OnCarCollisionHit(60, 0, Car.body.Position, BrickController.Position.Front, paramIsCoolDown: false);
        Mode.OnDriverTrigger(new DriverTriggerEvent());
        Mode.OnLevelTrigger(new EnvironmentTriggerEvent(EnvirontmentTriggerType.Death));
        // The event carries a figure although its type is a place, so the empty list below shows
        // that a place adds no figure to the result.
        Mode.OnContentUnlockTrigger(new ContentUnlockTriggerEvent(ContentUnlockTriggerType.Location, new ContentUnlockData
        {
            NPC = new NpcAsset { Name = "Signpost" },
        }));
        // Half a second gives a wrongly started change of state time to show itself.
        Game.Wait(0.5f);
        Assert.IsType<StateBaseGameMode>(Game.State);
        Assert.Equal((health, 1f, true), (Run.Player.Health, Time.Scale, Display.PauseButton.Object.ActiveSelf));

        // Nothing burns, though a wheelie may still top the tank up.
        Assert.True(Run.Player.CurrentFuel >= fuel);
        Assert.Empty(Result.FoundNPCUnlocks);

        // God mode does not cover fuel: with the tank empty and the car stopped, the results must
        // follow within a second.
        Run.Player.CurrentFuel = 0;
        Stop();
        Game.WaitFor<StateRunResults>(seconds: 1);
        Assert.Equal(RunResultType.OutOfFuel, Result.ResultType);
    }

    [Fact]
    public void The_countdown_sounds_each_number_a_second_apart_and_lets_the_car_go_at_GO()
    {
        var heard = new List<string>();
        var shown = new List<(string Text, float At)>();
        StartWith();
        Game.WaitFor("Ready?");
        // Notes the countdown's text and the car's state at the very moment of each sound, which
        // fixes the order of sounding, showing and letting go.
        SoundEvents.ActivatePlayStateEvent += state => heard.Add($"{state} {Display.Countdown.Text} {Car.State}");
        Game.WaitFor(
            () =>
            {
                // The condition runs again and again, so a text is recorded only when it differs
                // from the last one, with the time at which it was first seen.
                if (shown.Count == 0 || shown[^1].Text != Display.Countdown.Text)
                {
                    shown.Add((Display.Countdown.Text, Time.Now));
                }

                // A touch starts the countdown; the car is then left standing behind the line.
                Input.FeedKey(Key.Right, down: shown.Count == 1);
                return Display.Countdown.Text == "";
            },
            seconds: 6);

        // Each number is sounded before it is shown, and "GO!" after; the car is let go last.
        Assert.Equal(
            [
                $"{typeof(StateBaseGameMode).FullName} Ready? Countdown", "countdown3 Ready? Countdown", "countdown2 3 Countdown",
                "countdown1 2 Countdown", "countdownGO GO! Countdown",
            ],
            heard);
        Assert.Equal(["Ready?", "3", "2", "1", "GO!", ""], shown.Select(change => change.Text));
        // Pairs each text with the one before it, from "3" to "2" up to "GO!" to the empty text.
        // The step from "Ready?" to "3" is left out, as it hangs on the touch.
        Assert.All(shown.Skip(2).Zip(shown.Skip(1)), pair => Assert.Equal(1, pair.First.At - pair.Second.At, tolerance: 0.02f));
        Assert.Equal((VehicleController.VehicleControlState.Driving, 0f), (Car.State, Result.TotalTime));
        // The car has been let go but not driven, so the level does not count as started before
        // the line.
        Assert.False(HasLogged("LEVEL STARTED"));
    }

    [Fact]
    public void A_found_figure_stops_the_game_at_once_and_gives_it_back_a_second_after_the_okay_and_an_upgrade_half_a_second_sooner()
    {
        var frame = Game.FrameSeconds;
        Game.StartRun("meadow-village");
        Drive(until: () => Result.Distance > 20);
        var figure = Scene.FindAll<ContentUnlockTrigger>().First(trigger => trigger.ContentUnlockTriggerType == ContentUnlockTriggerType.NPC);

        // Uses the data of a figure that stands in the level but raises the event by hand, without
        // driving up to it.
        var found = new ContentUnlockTriggerEvent(figure.ContentUnlockTriggerType, figure.ContentUnlockData);
        // The game may take 0.2 seconds to come to rest, and two frames more because the condition
        // is only seen frame by frame.
        Assert.InRange(SecondsUntilStill(() => Mode.OnContentUnlockTrigger(found)), 0, 0.2f + (2 * frame));
        Game.WaitFor("Okay");
        Assert.InRange(SecondsUntilFullSpeed(() => Game.Click("Okay")), 1, 1 + (2 * frame));

        Assert.InRange(SecondsUntilStill(() => Mode.OnCollectablePickup(new(CollectableType.Upgrade))), 0, 0.2f + (2 * frame));
        Game.WaitFor(Mode.UpgradeView.Upgrades[^1].Name);
        // An upgrade may give the game back from half a second on, while the figure above needs at
        // least a full one.
        Assert.InRange(SecondsUntilFullSpeed(() => Game.Click(Mode.UpgradeView.Upgrades[^1].Name)), 0.5f, 1 + (2 * frame));
    }

    private float SecondsUntilStill(Action cause) => SecondsUntil(cause, () => Time.Scale == 0);

    private float SecondsUntilFullSpeed(Action cause) => SecondsUntil(cause, () => Time.Scale == 1);

    /// <summary>
    /// Measured in real time, because the game's own time stands still at a scale of 0. The clock
    /// is read after the cause has run, so the frames that a click takes are not counted.
    /// </summary>
    private float SecondsUntil(Action cause, Func<bool> condition)
    {
        cause();
        var start = Time.RealNow;
        Game.WaitFor(condition, seconds: 3);
        return Time.RealNow - start;
    }
}
