/*
 * Judges each run by itself: collectibles do not add up over runs, and a run that falls short
 * leaves an earlier completion and its best in place.
 */
namespace ProjectVORN.Data;

/// <summary>Finish with at least a number of the quest's collectibles.</summary>
public class CollectibleObjective(string id, int target) : ObjectiveData(id)
{
    public int TargetCollectibles = target;
    public int CurrentBest;
    public int PreviousResult;

    private CollectibleObjective() : this(null!, 0)
    {
    }

    public override void UpdateProgress(RunResultData result, bool forceUpdate)
    {
        // Stored before the test, so a failed run can still show its count beside the best.
        PreviousResult = result.LevelCollectibles;
        // Reaching the target exactly is enough: 10 of 10 counts, but not without finishing.
        if (result.Finished && PreviousResult >= TargetCollectibles)
        {
            Completed = true;
            CurrentBest = PreviousResult;
        }
    }

    public override string TargetToString() => $"{TargetCollectibles}";

    public override string CurrentBestToString() => $"{CurrentBest}";

    public override string PreviousResultToString() => $"{PreviousResult}";

    public override bool LastResultIsBest() => IsBest(PreviousResult, CurrentBest);
}
