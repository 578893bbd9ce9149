/*
 * Keeps the fastest finishing time and derives completion from it, with 0 standing for no finish
 * yet.
 */
namespace ProjectVORN.Data;

/// <summary>Finish in less than a number of seconds.</summary>
public class TimeAttackObjective(string questId, float target) : ObjectiveData(questId)
{
    public float CurrentBest;
    public float TargetTime = target;
    public float PreviousResult;

    private TimeAttackObjective() : this(null!, 0)
    {
    }

    public override void ResetProgress()
    {
        base.ResetProgress();
        PreviousResult = 0;
        CurrentBest = 0;
    }

    public override void UpdateProgress(RunResultData result, bool forceUpdate)
    {
        // Forcing the update lifts the block on completed objectives but not the need to finish.
        if (!result.Finished || (Completed && !forceUpdate))
        {
            return;
        }

        PreviousResult = result.TotalTime;
        // Without the test for 0 no first time could be stored, as none is below 0.
        if (CurrentBest == 0 || PreviousResult < CurrentBest)
        {
            CurrentBest = PreviousResult;
        }

        // Rests on the best, so a slower forced run does not take completion away. A best of 60
        // misses a target of 60.
        Completed = CurrentBest < TargetTime;
    }

    public override string TargetToString() => TargetTime.ToLapTimeFormat();

    public override string CurrentBestToString() => CurrentBest.ToLapTimeFormat();

    public override string PreviousResultToString() => PreviousResult.ToLapTimeFormat();

    public override bool LastResultIsBest() => IsBest(PreviousResult, CurrentBest);
}
