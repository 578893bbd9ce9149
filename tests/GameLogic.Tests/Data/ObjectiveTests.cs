/*
 * Checks how run results turn into quest and adventure progress, and how objectives print, keep
 * and save what they hold. The usual path starts with a SmallWorld quest wrapped in
 * QuestProgressData; Result then makes a run for UpdateProgress, and the test reads the status,
 * the best and the completion. Star tests build AdventureObjective directly, since it takes a list
 * of targets and not a single one. The remaining tests set fields by hand to check texts, a
 * blueprint's completion and the order of saved fields.
 */
using ProjectVORN;
using ProjectVORN.Data;
using static ProjectVORN.Data.QuestObjectiveType;

namespace Vorn.Tests.Data;

public class ObjectiveTests : HostedTest
{
    /// <summary>
    /// Which side of 60 counts depends on the type: 59 seconds meets a time target and 60 does not,
    /// 61 M meets a distance and 60 does not, while exactly 60 collectibles are enough. Without a
    /// finish only the distance still counts, so 70 collectibles leave the best at 0. A found
    /// location meets its quest, yet LastResultIsBest stays false.
    /// </summary>
    [Theory]
    [InlineData(TimeAttack, 59, true, true, "0:59.000", true)]
    [InlineData(TimeAttack, 60, true, false, "1:00.000", true)]
    [InlineData(TimeAttack, 30, false, false, "0:00.000", false)]
    [InlineData(Distance, 61, false, true, "61 M", true)]
    [InlineData(Distance, 60, true, false, "60 M", true)]
    [InlineData(QuestObjectiveType.Collectible, 60, true, true, "60", true)]
    [InlineData(QuestObjectiveType.Collectible, 70, false, false, "0", false)]
    [InlineData(QuestObjectiveType.Collectible, 59, true, false, "0", false)]
    [InlineData(FindLocation, 1, true, true, "Found", false)]
    [InlineData(FindLocation, 1, false, false, "-", false)]
    public void A_run_is_judged_against_a_target_of_sixty(
        QuestObjectiveType type, int score, bool finished, bool met, string best, bool isBest)
    {
        // The status is put to InProgress by hand and the result goes to the main objective alone,
        // so a move to ReadyForTurnIn shows that the quest follows its objective.
        var progress = new QuestProgressData(SmallWorld.Quest("q", type, 60)) { Status = QuestStatus.InProgress };

        progress.MainObjective.UpdateProgress(Result(score, finished), forceUpdate: false);

        Assert.Equal(met ? QuestStatus.ReadyForTurnIn : QuestStatus.InProgress, progress.Status);
        Assert.Equal((best, isBest), (progress.MainObjective.CurrentBestToString(), progress.MainObjective.LastResultIsBest()));
    }

    [Theory]
    [InlineData(TimeAttack, 50, 40, "0:50.000", "0:40.000")]
    [InlineData(Distance, 70, 80, "70 M", "80 M")]
    public void A_completed_objective_takes_a_new_result_only_by_force(
        QuestObjectiveType type, int first, int better, string kept, string forced)
    {
        var objective = new QuestProgressData(SmallWorld.Quest("q", type, 60)).MainObjective;
        objective.UpdateProgress(Result(first), forceUpdate: false);
        // The first result, 50 seconds or 70 M, already meets the target of 60 and completes the
        // objective, so this better one is dropped and the best stays where it was.
        objective.UpdateProgress(Result(better), forceUpdate: false);
        Assert.Equal(kept, objective.CurrentBestToString());

        objective.UpdateProgress(Result(better), forceUpdate: true);
        Assert.Equal(forced, objective.CurrentBestToString());
    }

    /// <summary>
    /// A tier needs its target passed, not just reached. Endless scores of 300 and 150 keep 300 as
    /// the best, which passes 100 and 200 but only equals 300, so 2 stars. Timed scores of 250, 150
    /// and 280 keep 150, which is under 300 and 200 but not 100, so 2 again.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 100 }, false, 0)]
    [InlineData(true, new[] { 300, 150 }, false, 2)]
    [InlineData(true, new[] { 150, 301 }, true, 3)]
    [InlineData(false, new[] { 250, 150, 280 }, true, 2)]
    [InlineData(false, new[] { 50 }, false, 0)]
    public void An_adventure_earns_stars_with_its_best_run(bool endless, int[] scores, bool finished, int stars)
    {
        // Targets go from easiest to hardest, so they rise for an endless adventure and fall for a
        // timed one.
        var adventure = new AdventureObjective("adv", endless ? [100, 200, 300] : [300, 200, 100], endless);
        Array.ForEach(scores, score => adventure.UpdateProgress(Result(score, finished), forceUpdate: false));
        // Completed is expected to be false in each case, even with three stars: earning stars
        // does not complete an adventure.
        Assert.Equal((stars, false), (adventure.CurrentScoreTier, adventure.Completed));
    }

    /// <summary>
    /// CurrentBest is set directly, so the tier has to follow from it without a call to
    /// UpdateProgress. A time of 40 is under 60 and 45 but not 30, which gives 2. A timed best of 0
    /// earns nothing although it is below all three targets, and an empty target list gives 0.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 60f, 45f, 30f }, 40f, 2)]
    [InlineData(true, new[] { 100f, 200f, 300f }, 250f, 2)]
    [InlineData(true, new[] { 100f, 200f, 300f }, 300f, 2)]
    [InlineData(false, new[] { 60f, 45f, 30f }, 0f, 0)]
    [InlineData(true, new float[0], 250f, 0)]
    public void A_star_is_earned_only_by_beating_its_target(bool endless, float[] targets, float best, int stars) =>
        Assert.Equal(stars, new AdventureObjective("adv", targets, endless) { CurrentBest = best }.CurrentScoreTier);

    [Fact]
    public void Texts_cut_distances_to_whole_units_and_an_adventure_without_a_best_shows_a_dash()
    {
        // Rounding would give 101 M and 100 M here, so these fractions tell cutting from rounding.
        var distance = new DistanceObjective("d", 100.7f) { CurrentBest = 99.9f };
        Assert.Equal(("100 M", "99 M"), (distance.TargetToString(), distance.CurrentBestToString()));

        // One adventure keeps the best it was constructed with and the other gets -1; both must
        // print a dash. The previous result follows the mode: 12.7 is a distance, and 65.5 is
        // seconds, printed as one minute and 5.5 seconds.
        var endless = new AdventureObjective("a", [100], infinite: true) { PreviousResult = 12.7f };
        var timed = new AdventureObjective("a", [100], infinite: false) { CurrentBest = -1, PreviousResult = 65.5f };
        Assert.Equal(("", "-", "12 M"), (endless.TargetToString(), endless.CurrentBestToString(), endless.PreviousResultToString()));
        Assert.Equal(("-", "1:05.500"), (timed.CurrentBestToString(), timed.PreviousResultToString()));
    }

    [Fact]
    public void A_collectible_objective_keeps_its_best_and_its_completion_after_a_poorer_run()
    {
        var objective = new CollectibleObjective("c", 4);
        // Finished keeps its default of false, so the 9 is noted as PreviousResult but neither
        // raises the best nor completes the target of 4, even when forced.
        objective.UpdateProgress(new RunResultData { LevelCollectibles = 9 }, forceUpdate: true);
        Assert.Equal((9, 0, false), (objective.PreviousResult, objective.CurrentBest, objective.Completed));

        objective.UpdateProgress(Result(4), forceUpdate: false);
        objective.UpdateProgress(Result(2), forceUpdate: true);
        Assert.Equal((2, 4, true), (objective.PreviousResult, objective.CurrentBest, objective.Completed));
    }

    [Fact]
    public void A_free_run_quest_has_no_objective_and_a_found_place_is_never_reset()
    {
        // The constructor itself throws, so a free run quest can never be held as
        // QuestProgressData.
        Assert.Equal(
            "New quest objective create failed, something wrong with task types...",
            Record.Exception(() => new QuestProgressData(SmallWorld.Quest("q", Freerun)))?.Message);

        // The reset is refused with a log entry and no exception, so the log is where a caller
        // learns that nothing was reset.
        var found = new FindLocationObjective("f") { Completed = true };
        found.ResetProgress();
        Assert.True(found.Completed);
        Assert.Contains((LogLevel.Info, "Tried to reset a progress of a Find Location Objective: f. This shouldnt be happening probably"), Logged);
    }

    [Fact]
    public void A_blueprint_without_a_cost_is_complete_at_no_progress()
    {
        GameConfigs.Init(new SmallWorld().Config);
        var free = new Blueprint(new BlueprintAsset { Id = "free" });
        // Progress reads 0 on a complete blueprint, so completion cannot be inferred from
        // BuildProgress.
        Assert.Equal((true, 0f, "Completed"), (free.Completed, free.BuildProgress, free.BuildProgressToString()));

        var unknown = new Blueprint { Id = "gold", CollectedResources = [new("br-gold", 0, 1)] };
        Assert.Equal("No Currency found with id: br-gold", Record.Exception(() => unknown.BuildProgress)?.Message);
    }

    /// <summary>
    /// Raw strings drop their margins and outer line ends, so each text is one unbroken run of
    /// JSON. The objective cases stop at the name CachedType and leave its value open, while the
    /// location case ends with the closing brace and so pins the whole record.
    /// </summary>
    [Theory]
    [InlineData("distance", "ProjectVORN.Data.DistanceObjective", """
        "CurrentBest":0.0,"TargetDistance":3.0,"PreviousResult":0.0,"QuestId":"q","Completed":false,"CachedType"
        """)]
    [InlineData("collectible", "ProjectVORN.Data.CollectibleObjective", """
        "TargetCollectibles":3,"CurrentBest":0,"PreviousResult":0,"QuestId":"q","Completed":false,"CachedType"
        """)]
    [InlineData("find", "ProjectVORN.Data.FindLocationObjective", """
        "QuestId":"q","Completed":false,"CachedType"
        """)]
    [InlineData("location", "ProjectVORN.Data.RegionLocationData", """
        "RegionId":"r","LocationId":"q","ActiveQuestLog":[],"LastReceivedQuestUnixTime":0,"Status":1}
        """)]
    public void A_record_saves_its_own_fields_before_those_it_shares(string kind, string className, string members)
    {
        object record = kind switch
        {
            "distance" => new DistanceObjective("q", 3),
            "collectible" => new CollectibleObjective("q", 3),
            "find" => new FindLocationObjective("q"),
            _ => new RegionLocationData { RegionId = "r", LocationId = "q", ActiveQuestLog = [], Status = LocationStatus.Discovered },
        };

        // With two dollar signs, single braces are literal and double ones insert a value.
        // Comparing the start of the text fixes the type name and the field order, so renaming a
        // class or moving a field fails here.
        Assert.StartsWith($$"""{"$type":"{{className}}, GameLogic",{{members}}""", SaveFormat.Write(record));
    }

    /// <summary>
    /// One score fills the time, the distance and the collectible count, and the objective's type
    /// decides which of them is read. Runs are finished unless a case says otherwise.
    /// </summary>
    private static RunResultData Result(int score, bool finished = true) =>
        new() { Finished = finished, TotalTime = score, Distance = score, LevelCollectibles = score };
}
