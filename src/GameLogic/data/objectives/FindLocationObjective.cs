namespace ProjectVORN.Data;

/// <summary>Reach the place at the end of the road, in any time.</summary>
public class FindLocationObjective(string questId) : ObjectiveData(questId)
{
    private FindLocationObjective() : this(null!)
    {
    }

    /// <summary>A place once found stays found.</summary>
    public override void ResetProgress() =>
        Log.Info($"Tried to reset a progress of a Find Location Objective: {QuestId}. This shouldnt be happening probably");

    public override void UpdateProgress(RunResultData result, bool forceUpdate) => Completed |= result.Finished;

    public override string TargetToString() => "Finish";

    public override string CurrentBestToString() => Completed ? "Found" : NoResult;

    public override string PreviousResultToString() => Completed ? "Found" : "Not found";

    /// <summary>There is no score to better.</summary>
    public override bool LastResultIsBest() => false;
}
