/*
 * Shows the progress of a quest's main objective. InitializeGoal picks the target and the
 * objective once, and UpdateGoal then turns a count or a distance into text. CheckTimeAttack feeds
 * it the driven distance and marks the clock when time is up. The target lives in
 * _objectiveTarget, a field that the star display uses as well.
 */
using ProjectVORN.Data;

namespace ProjectVORN.UI;

// A quest's goal: the things still to collect, or the way still to go against the clock.
public sealed partial class UIViewHUD
{
    private const string GoalReached = "Reached Goal!";
    private static readonly Colour TooLate = new(1, 0.2f, 0.15f);

    public Transform GoalIconTransform = null!;
    public Label GoalText = null!;
    public Label TargetTimeText = null!;
    public Image _timeFailedIcon = null!;

    /// <summary>
    /// While this is null, UpdateGoal and CheckTimeAttack do nothing.
    /// </summary>
    private QuestObjective? _objective;

    /// <param name="amount">Things collected, or the distance driven against the clock.</param>
    public void UpdateGoal(int amount)
    {
        switch (_objective?.Properties.Type)
        {
            case QuestObjectiveType.Collectible:
                ShowCollected(amount);
                break;
            // With a target of 1000, a distance of 250 shows 750 and 1001 shows the goal text.
            // Exactly 1000, or a negative distance, leaves the text as it was.
            case QuestObjectiveType.TimeAttack when amount > _objectiveTarget:
                GoalText.Text = GoalReached;
                break;
            case QuestObjectiveType.TimeAttack when amount >= 0 && amount < _objectiveTarget:
                GoalText.SetNumber(_objectiveTarget - amount, "M");
                break;
        }
    }

    /// <summary>
    /// The quest's finish-line rule decides; without one, the level's length is used, cut to whole
    /// units.
    /// </summary>
    private static int FinishDistance(QuestAsset quest, LevelAssetData level) =>
        quest.collectibles?.collectibles.FirstOrDefault(rule => rule.collectibleType == CollectableType.FinishLine)?.GetDistanceValue()
        ?? (int)level.LevelLength;

    private void InitializeGoal(ActiveRunData runData)
    {
        GoalText.Object.SetActive(false);
        if (runData.QuestInformation is not { Quest: { } quest } information)
        {
            return;
        }

        // Sent before the objective's type is looked at, so quests without a goal display are
        // reported too.
        Outside.Analytics.CustomEvent(_questStarted, RunAnalytics.Describe(_questDict, runData, ("quest_name", quest.Name)));
        switch (quest.MainObjective.Properties.Type)
        {
            case QuestObjectiveType.Collectible:
                _objectiveTarget = (int)quest.MainObjective.Target;
                break;
            case QuestObjectiveType.TimeAttack:
                // The target is compared with the distance driven, so the start is taken off: a
                // finish at 1000 and a start at Z 40 leave 960.
                _objectiveTarget = FinishDistance(quest, runData.Level.LevelAsset) - (int)runData.Level.StartPosition.Z;
                TargetTimeText.Text = information.QuestProgress.MainObjective.TargetToString();
                TargetTimeText.Transform.Parent?.Object.SetActive(true);
                break;
            default:
                _objective = null;
                return;
        }

        _objective = quest.MainObjective;
        GoalText.Object.SetActive(true);
        // Needs _objective and the target to be set already; it fills the label before any
        // progress is made.
        UpdateGoal(0);
    }

    private void ShowCollected(int amount)
    {
        // With a target of 5, a count of 4 shows "4/5" and 5 shows the goal text with its sound. A
        // count of 6 changes no text and only punches the icon.
        if (amount < _objectiveTarget)
        {
            GoalText.Text = $"{amount}/{_objectiveTarget}";
        }
        else if (amount == _objectiveTarget)
        {
            GoalText.Text = GoalReached;
            SoundEvents.PlayFX("questcomplete");
        }

        Punch(GoalIconTransform);
    }

    private void CheckTimeAttack()
    {
        if (_objective?.Properties.Type != QuestObjectiveType.TimeAttack)
        {
            return;
        }

        UpdateGoal(_trackedResult.Distance);
        // Running late only changes the display here; the distance goes on being updated.
        if (_trackedResult.TotalTime > _objective.Target)
        {
            _timeFailedIcon.Object.SetActive(true);
            Timer.Colour = TargetTimeText.Colour = TooLate;
        }
    }
}
