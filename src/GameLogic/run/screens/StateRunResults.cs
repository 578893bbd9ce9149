using ProjectVORN.Data;
using ProjectVORN.UI;
using static RunResultData;

namespace ProjectVORN;

/// <summary>The screen after a run: how it ended, what it achieved, and the way on.</summary>
public sealed partial class StateRunResults : StateUIBase
{
    private const string _tutorialComplete = "Tutorial completed";
    private const string _adventureEnd = "Adventure Ended";
    private const string _questEnd = "Quest Ended";
    private const float PanelDelaySeconds = 1;

    public ActiveRunData ActiveRunData = null!;
    public SceneObject PanelResults = null!;
    public SceneObject PanelButtons = null!;
    public Image ResultImage = null!;
    public Label FinishTypeText = null!;
    public Label ObjectiveResultText = null!;
    public SceneObject CheckMark = null!;
    public SceneObject FailedX = null!;
    public SceneObject RestartButton = null!;
    public UIStarsItem StarResult = null!;
    public Sprite? FinishedSprite;
    public Sprite? OutOfFuelSprite;
    public Sprite? DriverDownSprite;

    // The analytics values are kept, one map per event for all results screens, and written anew for every run.
    private static readonly Dictionary<string, object> _adventureDict = [];
    private static readonly Dictionary<string, object> _questDict = [];

    private Action? _restartAction;
    private Action? _leaveAction;
    private RunQuestData? _questInfo;

    private RunResultData Result => ActiveRunData.Result;

    /// <summary>None for a cancelled run.</summary>
    public static string? HeadlineOf(RunResultType result) => result switch
    {
        RunResultType.Finished => "RUN COMPLETED",
        RunResultType.OutOfFuel => "OUT OF FUEL",
        RunResultType.DriverDown => "DRIVER DOWN",
        _ => null,
    };

    /// <param name="currentQuest">None in the prototype scene.</param>
    public void Initialize(QuestProgressData? currentQuest, Action? onRestart, Action? onLeaveGame)
    {
        _restartAction = onRestart;
        _leaveAction = onLeaveGame;
        _questInfo = ActiveRunData.QuestInformation;
        if (!PlayerPrefsManager.HasKey(_tutorialComplete))
        {
            Outside.Analytics.TutorialComplete();
            PlayerPrefsManager.SetValue(_tutorialComplete, "");
        }

        ShowEnding();
        if (currentQuest is null)
        {
            RestartButton.SetActive(true);
        }
        else if (currentQuest.IsAdventure)
        {
            ShowAdventure(currentQuest);
        }
        else
        {
            // A distance needs no finish line: it is paid for however the run ends.
            ShowQuest(achieved: currentQuest.ObjectiveCompleted && (Result.Finished || currentQuest.MainObjective is DistanceObjective));
        }

        // The pause's switch hides the display only while driving: these are the one way on from the run, so they always show.
        ShowPanels(false);
    }

    public override void OnStateActivated()
    {
        base.OnStateActivated();
        this.CallMethodWithDelay(() => ShowPanels(true), PanelDelaySeconds);
    }

    public void OnRestartClicked()
    {
        _restartAction?.Invoke();
        OnOkPressed();
    }

    public void OnMenuClicked()
    {
        _leaveAction?.Invoke();
        OnOkPressed();
    }

    private void ShowPanels(bool shown)
    {
        PanelResults.SetActive(shown);
        PanelButtons.SetActive(shown);
    }

    private void ShowEnding()
    {
        FinishTypeText.Text = HeadlineOf(Result.ResultType) ?? FinishTypeText.Text;
        ResultImage.Sprite = Result.ResultType switch
        {
            RunResultType.Finished => FinishedSprite,
            RunResultType.OutOfFuel => OutOfFuelSprite,
            RunResultType.DriverDown => DriverDownSprite,
            _ => null,
        };
        if (ResultImage.Sprite is { } picture)
        {
            // Each ending's picture comes at the size it was drawn.
            ResultImage.RectTransform.SizeDelta = picture.Size;
        }

        if (Result.ResultType is RunResultType.OutOfFuel or RunResultType.DriverDown)
        {
            RequestSound("Fail");
        }
    }

    private void ShowAdventure(QuestProgressData progress)
    {
        // A figure that was found is introduced in the menus, so the way on leads there.
        RestartButton.SetActive(Result.FoundNPCUnlocks is not { Count: > 0 });
        ObjectiveResultText.Object.SetActive(false);
        StarResult.Object.SetActive(true);
        StarResult.Initialize(0, false);
        RequestSound("Success");

        var stars = (progress.MainObjective as AdventureObjective)?.CurrentScoreTier ?? 0;
        Outside.Analytics.CustomEvent(_adventureEnd, RunAnalytics.Describe(
            _adventureDict, ActiveRunData, ("end_result", FinishTypeText.Text), ("distance", Result.Distance), ("time", Result.TotalTime),
            ("stars_collected", stars)));
    }

    private void ShowQuest(bool achieved)
    {
        StarResult.Object.SetActive(false);
        Outside.Analytics.CustomEvent(_questEnd, RunAnalytics.Describe(
            _questDict, ActiveRunData, ("end_result", achieved ? "completed" : "failed"), ("distance", Result.Distance), ("time", Result.TotalTime)));
        ObjectiveResultText.Object.SetActive(true);
        CheckMark.SetActive(achieved);
        FailedX.SetActive(!achieved);
        RestartButton.SetActive(!achieved);
        RequestSound(achieved ? "Success" : "Fail");
    }

    private void RequestSound(string outcome) => SoundEvents.OnStateActive(GetType().FullName + outcome);
}
