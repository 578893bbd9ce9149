/*
 * Fills the result screen of a test run with a headline and a block of statistics, and passes its
 * two button clicks on to callbacks. Initialize reads ActiveRunData, so that field must be set
 * before the call. It also stores the callbacks that the click handlers invoke; a click whose
 * callback is null does nothing.
 */
using System.Text;

namespace ProjectVORN;

/// <summary>The plain results of a run started from the level editor.</summary>
public sealed class StateTestRunResults : StateUIBase
{
    public ActiveRunData ActiveRunData = null!;
    public SceneObject PanelButtons = null!;
    public Label ResultText = null!;
    public Label RunResultStatisticsText = null!;
    public SceneObject RestartButton = null!;

    private Action? _restartAction;
    private Action? _redirectAction;

    public void Initialize(QuestProgressData currentQuest, Action? onRestart, Action? onRedirect)
    {
        _restartAction = onRestart;
        _redirectAction = onRedirect;
        // When HeadlineOf gives null for the result type, the label keeps the text it already has.
        ResultText.Text = StateRunResults.HeadlineOf(ActiveRunData.Result.ResultType) ?? ResultText.Text;
        RunResultStatisticsText.Text = Statistics(currentQuest, ActiveRunData.Result);

        // The screen's own layout brings the buttons in when it is ready for them.
        PanelButtons.SetActive(false);
    }

    /// <summary>
    /// The caller's choice is dropped: the base is told false even when true is passed in.
    /// </summary>
    public override void Hide(bool allowInput) => base.Hide(allowInput: false);

    public void OnRestartClicked() => _restartAction?.Invoke();

    public void OnRedirectClicked() => _redirectAction?.Invoke();

    private static string Statistics(QuestProgressData quest, RunResultData result)
    {
        var text = new StringBuilder();
        void Line(string label, object value) => text.Append($"{label}:     {value}\n");

        Line("Quest Status", quest.IsAdventure ? "Adventure" : quest.ObjectiveCompleted);
        // For an adventure the main objective is not read at all, and the text goes straight on to
        // the run's own figures.
        if (!quest.IsAdventure)
        {
            Line("Last result", quest.MainObjective.PreviousResultToString());
            Line("Best result", quest.MainObjective.CurrentBestToString());
        }

        Line("Total time", result.TotalTime.ToLapTimeFormat());
        Line("Distance driven", result.Distance.ToDistanceFormat());
        Line("Studs collected", result.CoinsCollected.ToUnitAmountFormat());
        return text.ToString();
    }
}
