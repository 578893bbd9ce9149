using System.Globalization;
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

    /// <summary>A result as the panel may word it beside a time: things collected, a distance, or the bare number.</summary>
    /// <param name="objective">The kind of quest; none for an adventure.</param>
    internal static string ValueText(int value, QuestObjectiveType? objective) => objective switch
    {
        QuestObjectiveType.Collectible => value.ToUnitAmountFormat(),
        QuestObjectiveType.Distance or QuestObjectiveType.Freerun => DistanceText(value),
        _ => value.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The short form, with the unit written small and close: "350m".</summary>
    internal static string DistanceText(int distance) => string.Format(CultureInfo.InvariantCulture, "{0}{1}", distance, "m");

    internal static string TimeText(float seconds) => seconds.ToLapTimeFormat();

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
