using ProjectVORN.Data;
using static ProjectVORN.Data.QuestObjectiveType;

namespace Vorn.Tests.Data;

public class ObjectiveTests : HostedTest
{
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
        objective.UpdateProgress(Result(better), forceUpdate: false);
        Assert.Equal(kept, objective.CurrentBestToString());

        objective.UpdateProgress(Result(better), forceUpdate: true);
        Assert.Equal(forced, objective.CurrentBestToString());
    }

    [Theory]
    [InlineData(true, new[] { 100 }, false, 0)]
    [InlineData(true, new[] { 300, 150 }, false, 2)]
    [InlineData(true, new[] { 150, 301 }, true, 3)]
    [InlineData(false, new[] { 250, 150, 280 }, true, 2)]
    [InlineData(false, new[] { 50 }, false, 0)]
    public void An_adventure_earns_stars_with_its_best_run(bool endless, int[] scores, bool finished, int stars)
    {
        var adventure = new AdventureObjective("adv", endless ? [100, 200, 300] : [300, 200, 100], endless);
        Array.ForEach(scores, score => adventure.UpdateProgress(Result(score, finished), forceUpdate: false));
        Assert.Equal((stars, false), (adventure.CurrentScoreTier, adventure.Completed));
    }

    private static RunResultData Result(int score, bool finished = true) =>
        new() { Finished = finished, TotalTime = score, Distance = score, LevelCollectibles = score };
}
