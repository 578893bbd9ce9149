using ProjectVORN.UI;

namespace ProjectVORN;

/// <summary>The screen after a run: how the quest went and what it will pay, or who was found on an adventure.</summary>
public partial class StateRunSummary : StateUIBase
{
    public SceneObject RewardsBanner = null!;
    public Label? RewardBannerText;

    /// <summary>The picture of the figure, which steps aside for the rewards.</summary>
    public RectTransform NPCImage = null!;

    public Label QuestResultHeaderText = null!;
    public Label RewardUnlockNameText = null!;

    /// <summary>Announces a figure that was found.</summary>
    public SceneObject RewardUnlockObject = null!;

    public SceneObject QuestResultContainer = null!;
    public SceneObject FxHalo = null!;
    public int MannikinCelebrateAnimationId;
    public int MannikinFailedAnimationId;
    public int MannikinRewardsAnimationId;
    public UICollection RewardItemContainer = null!;
    public Template<UIRewardItem> RewardItemPrefab = null!;
    public Button ContinueButton = null!;
    public Button NextButton = null!;

    private ActiveRunData _runData = null!;
    private bool _waitingforInput;
    private Action? _onSummaryCompleted;

    private static MannikinVisualController Figure => MainMenuUIManager.Instance.Mannikin3DVisual;

    private RunQuestData Run => _runData.QuestInformation!;

    private bool QuestIsMet => Run.QuestProgress.Status == QuestStatus.ReadyForTurnIn;

    public void Initialize(ActiveRunData runData, Action? onSummaryComplete)
    {
        _runData = runData;
        _onSummaryCompleted = onSummaryComplete;
        RewardsBanner.SetActive(false);
        RewardUnlockObject.SetActive(false);
        QuestResultContainer.SetActive(false);
        ContinueButton.Object.SetActive(false);
        NextButton.Object.SetActive(false);
        NPCImage.Transform.LocalScale = Vector3.One;
        if (!Run.IsAdventure)
        {
            PrepareQuest(Run.Quest!);
        }
    }

    public void DisplaySummary() => StartRoutine(Run.IsAdventure ? PresentFigures() : PresentQuest());

    public void AllowContinue() => ContinueButton.Object.SetActive(true);

    public void OnNextButtonClicked() => _waitingforInput = false;

    /// <summary>The screen ends first, so that whatever the callback opens does not lie on top of it.</summary>
    public void OnContinueClicked()
    {
        EndState();
        _onSummaryCompleted?.Invoke();
        SoundManager.Instance?.PlaySource();
    }

    public override void EndState()
    {
        RewardItemContainer.ClearAndDestroyCollectionItems();
        MainMenuUIManager.Instance.ToggleMannikinCamera(false);
        base.EndState();
    }

    /// <summary>A percentage of half the screen's width, in pixels.</summary>
    public float HalfScreenPercentageToFloat(float percent) => Math.Clamp(percent, 0, 100) / 100 * (Screen.Width / 2);

    private void PrepareQuest(QuestAsset quest)
    {
        Figure.DisplayMannikin(quest.NPC!);
        QuestResultHeaderText.Text = QuestIsMet ? "Quest Completed!" : "Quest Failed";
        FxHalo.SetActive(QuestIsMet);
        if (QuestIsMet)
        {
            RewardRows.Add(RewardItemContainer, RewardItemPrefab, quest.Rewards, nameBlueprint: true, hide: true);
        }
    }
}
