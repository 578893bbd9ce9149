/*
 * Keeps the furthest distance over all counted runs and derives completion from it, so a shorter
 * run cannot undo what a longer one reached.
 */
namespace ProjectVORN.Data;

/// <summary>Get further than a distance, however the run ends.</summary>
public class DistanceObjective(string questId, float target) : ObjectiveData(questId)
{
    public float CurrentBest;
    public float TargetDistance = target;
    public float PreviousResult;

    private DistanceObjective() : this(null!, 0)
    {
    }

    public override void ResetProgress()
    {
        base.ResetProgress();
        CurrentBest = 0;
    }

    public override void UpdateProgress(RunResultData result, bool forceUpdate)
    {
        // A completed objective ignores further runs, previous result included, unless the caller
        // forces the update.
        if (Completed && !forceUpdate)
        {
            return;
        }

        PreviousResult = result.Distance;
        CurrentBest = MathF.Max(CurrentBest, PreviousResult);
        // Strict: with a target of 500, a best of 500 is not enough. Clearing just the completion
        // flag keeps the best, so the next update can complete the objective again.
        Completed = CurrentBest > TargetDistance;
    }

    public override string TargetToString() => TargetDistance.ToDistanceFormat();

    public override string CurrentBestToString() => CurrentBest.ToDistanceFormat();

    public override string PreviousResultToString() => PreviousResult.ToDistanceFormat();

    public override bool LastResultIsBest() => IsBest(PreviousResult, CurrentBest);
}
