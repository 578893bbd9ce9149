using ProjectVORN.Data;

/// <summary>A quest's objective, with its target and the best result so far.</summary>
public class UIQuestObjectiveItem : UICollectionItem
{
    public Label ObjectiveTypeText = null!;
    public Label ObjectiveTargetText = null!;
    public Label ObjectiveCurrentText = null!;
    public Image ObjectiveTypeIcon = null!;

    public ObjectiveData Data { get; set; } = null!;

    public void OnCreation(QuestObjective objective, ObjectiveData objectiveProgress)
    {
        Data = objectiveProgress;
        ObjectiveTypeText.Text = objective.Properties.Name;
        ObjectiveTargetText.Text = Data.Completed ? "Completed" : Data.TargetToString();
        ObjectiveCurrentText.Text = $"Best: {Data.CurrentBestToString()}";
        ObjectiveTypeIcon.Sprite = objective.Properties.Icon;
    }

    /// <summary>Does nothing: no progress is made while the row is on screen.</summary>
    public void UpdateObjectiveProgressionInformation()
    {
    }
}
