using ProjectVORN.Data;

namespace ProjectVORN;

// The figures that the panel's opening animation fills in, one after the other.
public sealed partial class StateRunResults
{
    private const float CountUpSeconds = 1;

    public Label ResultText = null!;
    public Label CommonBricks = null!;
    public Label RareBricks = null!;
    public Transform NewBestIndicator = null!;

    private int _resultCommonBricks;
    private int _resultRareBricks;

    private ObjectiveData? Objective => _questInfo?.QuestProgress.MainObjective;

    public void DisplayRunResult()
    {
        if (Objective is not { } objective)
        {
            ResultText.Text = Result.Distance.ToDistanceFormat();
            return;
        }

        // A time means nothing short of the finish line.
        var isTimed = objective is TimeAttackObjective or AdventureObjective { Infinite: false };
        ResultText.Text = isTimed && !Result.Finished ? "-" : objective.PreviousResultToString();
        if ((Result.Finished || objective is AdventureObjective { Infinite: true }) && objective.LastResultIsBest())
        {
            NewBestIndicator.Object.SetActive(true);
        }
    }

    public void DisplayStuds()
    {
        Tweens.To(this, () => _resultCommonBricks, count => CommonBricks.SetNumber(_resultCommonBricks = count),
            Result.CommonBrickCollected, CountUpSeconds);
        Tweens.To(this, () => _resultRareBricks, count => RareBricks.SetNumber(_resultRareBricks = count), Result.RareBrickCollected, CountUpSeconds);
    }

    public void DisplayObjectiveResult(bool finalCheck)
    {
        if (Objective is AdventureObjective adventure)
        {
            StarResult.Initialize(adventure.CurrentScoreTier, editorTest: false);
        }
        else
        {
            ObjectiveResultText.Text = Objective?.TargetToString() ?? "";
        }
    }
}
