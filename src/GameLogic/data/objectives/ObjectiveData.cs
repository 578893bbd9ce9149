namespace ProjectVORN.Data;

/// <summary>The saved progress towards a quest's or an adventure's goal.</summary>
public abstract class ObjectiveData
{
    /// <summary>Stands in for a result that there is none of yet.</summary>
    protected const string NoResult = "-";

    public string QuestId;
    public bool Completed;

    protected ObjectiveData(string questId)
    {
        QuestId = questId;
        CachedType = GetType();
    }

    public Type CachedType { get; set; }

    public void ResetCompletionFlag() => Completed = false;

    public virtual void ResetProgress() => Completed = false;

    /// <summary>Takes in a run's result; <paramref name="forceUpdate"/> does so even for a completed objective.</summary>
    public abstract void UpdateProgress(RunResultData result, bool forceUpdate);

    public abstract string TargetToString();

    public abstract string CurrentBestToString();

    public abstract string PreviousResultToString();

    public abstract bool LastResultIsBest();

    /// <summary>A value of 0 means "no result yet", and so is never the best.</summary>
    protected static bool IsBest(float previous, float best) => best != 0 && previous == best;
}
