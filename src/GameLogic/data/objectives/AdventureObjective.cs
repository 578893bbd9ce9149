/*
 * Keeps the latest and the best result of repeated runs and derives the stars from the best when
 * asked. The level kind decides which way results compare, which figure is read from the run and
 * how it is formatted. A best of 0 stands for no result yet.
 */
namespace ProjectVORN.Data;

/// <summary>A free run scored in stars: by distance on an endless level, by finishing time on any other.</summary>
public class AdventureObjective(string questId, float[] targets, bool infinite) : ObjectiveData(questId)
{
    public float CurrentBest;
    public float PreviousResult;
    public bool Infinite = infinite;

    /// <summary>One target per star, easiest first.</summary>
    public float[] TargetScores = targets?.ToArray()!;

    private AdventureObjective() : this(null!, null!, false)
    {
    }

    /// <summary>The stars earned so far.</summary>
    public int CurrentScoreTier =>
        CurrentBest == 0 ? 0 : Array.FindLastIndex(TargetScores, target => Beats(CurrentBest, target)) + 1;

    public override void ResetProgress()
    {
        base.ResetProgress();
        CurrentBest = 0;
    }

    public override void UpdateProgress(RunResultData result, bool forceUpdate)
    {
        // An unfinished timed run has no valid time, so even the previous result stays as it was.
        if (!Infinite && !result.Finished)
        {
            return;
        }

        PreviousResult = Infinite ? result.Distance : result.TotalTime;
        // No time is below 0, so the first finish on a timed level needs the second test to be
        // stored.
        if (Beats(PreviousResult, CurrentBest) || (!Infinite && CurrentBest == 0))
        {
            CurrentBest = PreviousResult;
        }
    }

    public override string TargetToString() => "";

    public override string CurrentBestToString() => CurrentBest <= 0 ? NoResult : ScoreToString(CurrentBest);

    public override string PreviousResultToString() => ScoreToString(PreviousResult);

    public override bool LastResultIsBest() => IsBest(PreviousResult, CurrentBest);

    /// <summary>
    /// Strict, so equalling a target earns nothing: with time targets 60, 50 and 40, a best of 45
    /// beats the first two and gives two stars.
    /// </summary>
    private bool Beats(float score, float other) => Infinite ? score > other : score < other;

    private string ScoreToString(float score) => Infinite ? score.ToDistanceFormat() : score.ToLapTimeFormat();
}
