/*
 * Carries a quest from a run's result to its settlement. ProgressQuest feeds the result to the
 * objective, and TryFinishQuest then acts on the status that follows from it, so they have to be
 * called in that order. Both change the progress object they are handed and report through static
 * events.
 */
using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>Applies run results to quests, finishes those that are met and keeps the quest logs filled.</summary>
public static partial class QuestManager
{
    /// <summary>
    /// Static events would otherwise hold on to their subscribers after the host has stopped.
    /// </summary>
    static QuestManager() => Host.Stopped += () => (OnQuestUpdated, OnQuestFinished) = (null, null);

    /// <summary>The quest is none for an adventure.</summary>
    public delegate void QuestUpdateHandler(QuestAsset? quest, QuestProgressData questProgress);

    public static event QuestUpdateHandler? OnQuestUpdated;
    public static event QuestUpdateHandler? OnQuestFinished;

    public static void ProgressQuest(RunResultData results, RunQuestData? questData, bool forceUpdate)
    {
        // A run without a quest or adventure has nothing to update.
        if (questData is not null)
        {
            questData.QuestProgress.MainObjective.UpdateProgress(results, forceUpdate);
            // Raised even if the objective ignored the result, so listeners cannot take it as a
            // sign of change.
            OnQuestUpdated?.Invoke(questData.Quest, questData.QuestProgress);
        }
    }

    /// <summary>Settles a quest after a run: a met one is paid and leaves the log, a failed one stays.</summary>
    public static void TryFinishQuest(QuestAsset quest, QuestProgressData questData, RegionLocationData questLocationData)
    {
        // An adventure has no end to settle and its progress stays for the next run.
        if (questData.IsAdventure)
        {
            return;
        }

        // Reading the status also moves it on: a met objective shows here as ready without anyone
        // having set it.
        switch (questData.Status)
        {
            case QuestStatus.New:
                Log.Warning($"If we are trying to finish this quest it's status shouldnt be new anymore right? Quest id: {quest.Id}");
                break;
            // In progress after a run means the goal was missed. Without the reset option no case
            // matches, and the progress carries over to the next try.
            case QuestStatus.InProgress when quest.ResetProgressOnFail:
                questData.ResetQuest();
                break;
            case QuestStatus.ReadyForTurnIn:
                questData.Status = QuestStatus.Finished;
                // Needed beside the status: the getter recomputes it for a met objective and would
                // return ReadyForTurnIn again while the reward is unclaimed.
                questData.RewardClaimed = true;
                // Raised before the removal, so listeners still find the quest in the log, already
                // marked as finished.
                OnQuestFinished?.Invoke(quest, questData);
                questLocationData.ActiveQuestLog.Remove(questData);
                break;
            case QuestStatus.Finished:
                Log.Warning("We shouldnt be trying to finish an already finished quest! Finished quests shouldnt be playable. "
                    + $"Probably an UI issue.  Quest id: {quest.Id}");
                break;
        }
    }

    /// <summary>
    /// Strict, so a quest is still valid during the very second of its expiry.
    /// </summary>
    public static bool HasQuestExpired(QuestProgressData questData) => questData.ExpirationUnixTime < TimeUtilities.CurrentUnixTime;

    /// <summary>Does nothing: a failed quest is reset when it is settled.</summary>
    public static void ResetQuestProgress(QuestProgressData quest)
    {
    }

    /// <summary>
    /// A new objective kind needs an arm here as well as one where QuestProgressData creates it; an
    /// unknown kind or null throws.
    /// </summary>
    public static IObjectiveHandler GetObjectiveHandlerStrategy(ObjectiveData objective) => objective switch
    {
        AdventureObjective adventure => new AdventureObjectiveHandler(adventure),
        TimeAttackObjective timeAttack => new TimeAttackObjectiveHandler(timeAttack),
        DistanceObjective distance => new DistanceObjectiveHandler(distance),
        CollectibleObjective collectible => new CollectibleObjectiveHandler(collectible),
        FindLocationObjective findLocation => new FindLocationObjectiveHandler(findLocation),
        _ => throw new InvalidOperationException("ObjectiveData does not have a proper typematching handler!"),
    };
}
