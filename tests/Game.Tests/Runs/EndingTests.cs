/*
 * Drives runs to their different ends and checks the result, the quest's progress and the results
 * screen. Drive without a condition goes on until the run is over; with one it hands back control
 * midway, so that a test can look at the display or change the car before driving on. The failures
 * that show the common failure screen go through ExpectFailure, which also looks in the log for
 * the cause.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;
using Vorn.Playtest;
using static RunResultData;

namespace Vorn.Tests;

/// <summary>The ways in which a run ends, each reached with the two keys.</summary>
public sealed class EndingTests : RunTest
{
    /// <summary>
    /// The rows come from the fleet itself, so a car added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> EveryCar => [.. Fleet.All.Select(car => car.Id)];

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Every_car_finishes_the_proving_ground_and_earns_stars(string car)
    {
        Game.StartRun("Proto4", car);
        Drive(skill: Skill.Daring);

        Assert.Equal((RunResultType.Finished, true), (Result.ResultType, Result.Finished));
        // Result.Distance must lie close to the finish, within a band of 15 metres, whichever car
        // is driven.
        Assert.InRange(Result.Distance, 1395, 1410);
        Assert.InRange(((AdventureObjective)Progress.MainObjective).CurrentScoreTier, 2, 3);
        ExpectScreen("RUN COMPLETED", Result.TotalTime.ToLapTimeFormat(), "New best!", "Try again");
    }

    [Fact]
    public void Bringing_the_parcels_over_the_line_completes_the_quest()
    {
        Game.StartQuest("bun-run");
        // Stops at the first parcel to see the count on the display, since the text changes to
        // "Reached Goal!" once the goal is met.
        Drive(until: () => Result.LevelCollectibles == 1);
        Assert.Equal($"1/{Run.QuestInformation!.Quest!.MainObjective.Target}", Display.GoalText.Text);
        Drive();

        Assert.Equal("Reached Goal!", Display.GoalText.Text);
        Assert.True(Progress.ObjectiveCompleted);
        ExpectScreen("RUN COMPLETED", "Quest complete!", $"{Result.CommonBrickCollected}");
        // A completed quest offers only the way on. A failed one also offers "Try again".
        Assert.Equal(["Continue"], Game.Controls);
    }

    [Fact]
    public void A_distance_once_passed_is_won_although_the_run_ends_dry()
    {
        Game.StartQuest("test-drive");
        var target = Run.QuestInformation!.Quest!.MainObjective.Target;
        // Passing the target by 5 metres wins the quest. The rest of the drive only has to end
        // short of a finish, which shows that a quest can be completed in a run that is not
        // finished.
        Drive(until: () => Result.Distance > target + 5);
        Game.CheckLayout();
        Drive();

        Assert.False(Result.Finished);
        ExpectScreen("Quest complete!");
        Assert.Equal(["Continue"], Game.Controls);
    }

    [Fact]
    public void Finishing_too_late_completes_the_run_but_not_the_quest()
    {
        Game.StartQuest("morning-round");
        Drive(until: () => Result.Distance > 20);
        // The car now stands still for up to 90 seconds, and the tank must not run empty
        // meanwhile.
        Run.RunConfig.FuelBurnRate = 0;
        Stop();
        Assert.False(Display._timeFailedIcon.Object.ActiveSelf);
        Game.WaitFor(() => Display._timeFailedIcon.Object.ActiveSelf, seconds: 90);
        // The target of this quest is a time in seconds, and the icon must appear as the clock
        // passes it.
        Assert.Equal(Run.QuestInformation!.Quest!.MainObjective.Target, Result.TotalTime, tolerance: 0.05f);
        Drive();

        Assert.True(Result.Finished);
        Assert.False(Progress.ObjectiveCompleted);
        ExpectScreen("RUN COMPLETED", "Not this time", "Try again");
    }

    [Fact]
    public void An_empty_tank_lets_the_car_roll_out_and_the_run_can_be_tried_again()
    {
        StartWith();
        Drive(until: () => Run.Player.CurrentFuelPercentage < 0.2f);
        Assert.True(Game.Sees("Low fuel!"));
        Drive(until: () => Run.Player.CurrentFuel <= 0);
        // Remembered to prove that the run does not end where the fuel does: the car has to roll
        // more than 20 metres further.
        var ranDryAt = Result.Distance;
        Drive();

        Assert.True(Result.Distance > ranDryAt + 20);
        ExpectFailure(RunResultType.OutOfFuel, "OUT OF FUEL", logged: "OUT OF FUEL");

        Game.Click("Try again");
        Game.WaitFor("Ready?");
        Assert.Equal((0, 1f), (Result.Distance, Run.Player.CurrentFuelPercentage));
    }

    [Fact]
    public void Landing_upside_down_throws_the_driver_out()
    {
        // The goal is 5000 metres away so that the crash comes before it, because ExpectFailure
        // demands a quest that is not completed.
        Game.StartRun(Levels.Endless("red-mesas"), Fleet.Hauler.Data, new QuestAsset { MainObjective = Goal.Beyond(5000).ToObjective() });
        Drive(skill: Skill.ThrottleOnly);

        // A hit driver and a wrecked car both end as DriverDown, so only the logged line tells the
        // two causes apart.
        ExpectFailure(RunResultType.DriverDown, "DRIVER DOWN", logged: "DRIVER HIT");
        Assert.True(Car.driverRagdoll!.Object.ActiveSelf);
        Assert.True(Game.Sees(Result.Distance.ToDistanceFormat()));
    }

    [Fact]
    public void A_battered_car_does_not_survive_the_next_obstacle()
    {
        // Fuel along the road keeps the tank from ending the run before an obstacle does.
        StartWith(SpawnRules.Every(200, CollectableType.Fuel));
        Drive(until: () => Result.Distance > 20);
        BatterDownTo(1);
        Game.WaitFor("Falling apart!");
        Drive();

        Assert.True(Run.Player.Health <= 0);
        ExpectFailure(RunResultType.DriverDown, "DRIVER DOWN", logged: "OUT OF HEALTH");
    }

    [Fact]
    public void Falling_into_a_river_ends_the_run_without_a_time()
    {
        Game.StartRun();
        CreepIntoTheBrook();

        Assert.Equal(RunResultType.DriverDown, Result.ResultType);
        Assert.Equal(0, ((AdventureObjective)Progress.MainObjective).CurrentScoreTier);
        ExpectScreen("DRIVER DOWN", "-", "Try again");
        // The camera must keep its height and not follow the car down into the river.
        Assert.InRange(Camera.Main!.Transform.Position.Y, 5, 30);
    }

    [Fact]
    public void Leaving_cancels_the_run_and_pays_nothing()
    {
        Game.PassFirstStart();
        Game.OpenMap();
        Game.OpenLocation(CloverValley.MeadowVillage.Name);
        Game.ChooseQuest();
        Game.LeaveGarage();
        // Both are taken before the drive: the progress object is still needed after the scene has
        // changed, and the wallet is compared with what it held before.
        var (progress, bricks) = (Progress, Bricks());
        // At least one brick has to be collected, or there would be no pay to withhold.
        Drive(until: () => Result.CommonBrickCollected > 0);
        var result = Result;
        Game.Click("Pause");
        Game.Click("Leave");
        Game.WaitForScene(GameManager.Scenes.MenuScene);

        Assert.Equal(RunResultType.Cancelled, result.ResultType);
        // The pause stops the game's time, so leaving from it must also set the scale back to 1
        // for the menu.
        Assert.Equal((false, bricks, 1f), (progress.ObjectiveCompleted, Bricks(), Time.Scale));

        static int Bricks() => PlayerWalletManager.Instance.GetCurrencyById(Currency.CommonBricks).Amount;
    }

    /// <summary>
    /// Checks an end that neither finishes the run nor completes the quest. The logged line names
    /// the cause, which the result type alone may leave open.
    /// </summary>
    private void ExpectFailure(RunResultType result, string headline, string logged)
    {
        Assert.Equal((result, false, false), (Result.ResultType, Result.Finished, Progress.ObjectiveCompleted));
        Assert.True(HasLogged(logged), Game.Failure(logged).Message);
        ExpectScreen(headline, "Not this time", "Try again", "Continue");
    }
}
