/*
 * Plays a table of endings through one theory, each ending a record that holds the facts of a run
 * together with what the screen must make of them. The test turns the facts into run data and
 * quest progress, opens a scene with a state manager and the results screen, initialises the
 * screen and only then makes it the active state. From there it follows the clock: headline alone,
 * bricks counting, everything settled. The last checks compare sounds, verdict, buttons and
 * analytics report with the record.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.Data.Car;
using Vorn.Content;
using static RunResultData;

namespace Vorn.Tests;

/// <summary>What the results screen makes of each way in which a quest or an adventure can end.</summary>
public sealed class ResultsScreenTests : StageTest
{
    /// <summary>
    /// The sound events are named after the screen's type, some with a suffix. Cutting off this
    /// prefix turns "ProjectVORN.StateRunResultsFail" into "Fail".
    /// </summary>
    private const string Screen = "ProjectVORN.StateRunResults";

    /// <summary>
    /// A null Won marks an adventure, which gets no verdict. The quest run dry has its objective
    /// met but the run not finished, and still counts as failed.
    /// </summary>
    public static TheoryData<Ending> Endings =>
    [
        new("a quest won at the finish", RunResultType.Finished, Finished: true, Won: true, Figure: false,
            "RUN COMPLETED", Icons.Flag, ["Success"], "Quest complete!", ["Continue"], "Quest Ended", "completed"),
        new("a quest finished too late", RunResultType.Finished, Finished: true, Won: false, Figure: false,
            "RUN COMPLETED", Icons.Flag, ["Fail"], "Not this time", ["Try again", "Continue"], "Quest Ended", "failed"),
        new("a quest run dry", RunResultType.OutOfFuel, Finished: false, Won: true, Figure: false,
            "OUT OF FUEL", Icons.Fuel, ["Fail", "Fail"], "Not this time", ["Try again", "Continue"], "Quest Ended", "failed"),
        new("an adventure that ends on the driver's head", RunResultType.DriverDown, Finished: false, Won: null, Figure: false,
            "DRIVER DOWN", Icons.Warning, ["Fail", "Success"], null, ["Try again", "Continue"], "Adventure Ended", "DRIVER DOWN"),
        new("an adventure in which a resident was found", RunResultType.Finished, Finished: true, Won: null, Figure: true,
            "RUN COMPLETED", Icons.Flag, ["Success"], null, ["Continue"], "Adventure Ended", "RUN COMPLETED"),
    ];

    [Theory]
    [MemberData(nameof(Endings))]
    public void An_ending_has_its_headline_at_once_then_its_verdict_counts_buttons_and_report(Ending ending)
    {
        var run = new ActiveRunData
        {
            Player = new RunPlayerData { CarData = new CarData { Name = "Pipit" } },
            Result = new RunResultData
            {
                ResultType = ending.Type,
                Finished = ending.Finished,
                Distance = 120,
                TotalTime = 33.5f,
                CommonBrickCollected = 40,
            },
        };
        // One entry is enough to count as a find; its contents are left at their defaults.
        if (ending.Figure)
        {
            run.Result.FoundNPCUnlocks.Add(new ContentUnlockData());
        }

        // Won picks the kind of progress: a value gives a timed quest with its objective already
        // met or missed, null an endless freerun.
        var progress = ending.Won is { } won
            ? new QuestProgressData { Id = "q", MainObjective = new TimeAttackObjective("q", 60) { Completed = won } }
            : new QuestProgressData("here", QuestObjectiveType.Freerun, [100, 200, 300], infinite: true);
        run.QuestInformation = ending.Won is null
            ? new RunQuestData(progress, "here")
            : new RunQuestData(new QuestAsset { Id = "q", MainObjective = Goal.Race(500, seconds: 60).ToObjective() }, progress, "here");

        StateManager stack = null!;
        StateRunResults results = null!;
        // The recipe fills both variables while the scene is being built, so they can be used only
        // after Open has returned.
        Open(() =>
        {
            stack = new SceneObject("Stack").Add<StateManager>();
            results = ResultsScreen.Build(run);
            Kit.Interface("Results", results);
        });
        var sounds = new List<string>();
        // Analytics has to be on, and the sound handler attached, before the state is activated,
        // or the report and the first sounds would be missed.
        Outside.Analytics.Enabled = true;
        SoundEvents.ActivatePlayStateEvent += sound => sounds.Add(sound);
        results.Initialize(progress, () => { }, () => { });
        stack.SetActiveState(results);

        // The panel and the way on wait a second behind the headline; then the bricks count up.
        Game.Wait(0.9f);
        // Labels that are still empty are left out, so the headline must be the only wording on
        // show.
        Assert.Equal([ending.Headline], Game.Texts.Where(text => text != ""));
        Assert.Equal(ending.Picture, results.ResultImage.Sprite);
        Assert.Equal(ending.Picture.Size, results.ResultImage.RectTransform.Rect.Size);
        Assert.Empty(Game.Controls);
        Game.Wait(0.6f);
        // At 1.5 seconds the count towards 40 must be under way, neither at its start nor at its
        // end; a second later it must have arrived.
        Assert.InRange(int.Parse(results.CommonBricks.Text), 1, 39);
        Game.Wait(1);
        Assert.True(Game.Sees("40"));

        // The event that carries the bare screen name is dropped, and the order of the others
        // matters.
        Assert.Equal(ending.Sounds, sounds.Where(sound => sound != Screen).Select(sound => sound[Screen.Length..]));
        Assert.Equal(ending.Verdict is not null, results.ObjectiveResultText.Object.ActiveSelf);
        Assert.Equal(ending.Verdict is null, results.StarResult.Object.ActiveSelf);
        string[] verdicts = ["Quest complete!", "Not this time"];
        // Compares two pairs of booleans. A won quest expects true and false, an adventure false
        // twice, so a wrong verdict shows up as well as a missing one.
        Assert.Equal(verdicts.Select(verdict => verdict == ending.Verdict), verdicts.Select(Game.Sees));
        Assert.Equal(ending.Controls, Game.Controls);
        var report = $"Analytics: {ending.Report}, location=, vehicle=Pipit, end_result={ending.EndResult}, distance=120, time=33.5";
        // Only the beginning of the line is compared, so the report may go on after the time.
        Assert.Contains(Game.Logged, line => line.Text.StartsWith(report, StringComparison.Ordinal));
        Game.CheckLayout();
    }

    /// <summary>
    /// The first five values describe the run, the others what is expected of the screen and the
    /// report.
    /// </summary>
    public sealed record Ending(
        string Name,
        RunResultType Type,
        bool Finished,
        bool? Won,
        bool Figure,
        string Headline,
        Sprite Picture,
        string[] Sounds,
        string? Verdict,
        string[] Controls,
        string Report,
        string EndResult)
    {
        /// <summary>
        /// The test runner prints theory arguments through this, so a failing case is listed by its
        /// name.
        /// </summary>
        public override string ToString() => Name;
    }
}
