/*
 * Ties an objective to its reward state and derives the quest's status from both. Quests get their
 * objective from the asset's type and target, and adventures get a star-scored one. The stored
 * status counts while the objective is open; once it is met, completion and the claimed reward
 * decide.
 */
using ProjectVORN.Data;

/// <summary>The saved progress of one quest, or of a location's adventure.</summary>
public class QuestProgressData
{
    public string Id = null!;
    public bool RewardClaimed;
    public ObjectiveData MainObjective = null!;
    public int ExpirationUnixTime;
    public bool IsAdventure;

    protected QuestStatus _status;

    public QuestProgressData()
    {
    }

    public QuestProgressData(string locationId, QuestObjectiveType advType, float[] targets, bool infinite)
    {
        // The prefix sets the adventure's id apart from the bare location id.
        Id = $"adv-{locationId}";
        MainObjective = new AdventureObjective(Id, targets, infinite);
        IsAdventure = true;
    }

    public QuestProgressData(QuestAsset quest)
    {
        Id = quest.Id;
        // The id has to be set first, because the objective is created with it.
        MainObjective = GetQuestObjectiveDataByType(quest.MainObjective.Properties.Type, quest.MainObjective.Target);
    }

    /// <summary>The stored status, moved on by itself once the objective is met.</summary>
    public virtual QuestStatus Status
    {
        get
        {
            // Reading writes the field too: a met quest stored as InProgress becomes
            // ReadyForTurnIn, and Finished once the reward is claimed. An adventure keeps whatever
            // was set.
            if (ObjectiveCompleted)
            {
                _status = RewardClaimed ? QuestStatus.Finished : QuestStatus.ReadyForTurnIn;
            }

            return _status;
        }
        set => _status = value;
    }

    /// <summary>Never true for an adventure, which can always be bettered.</summary>
    public virtual bool ObjectiveCompleted => !IsAdventure && MainObjective is { Completed: true };

    /// <summary>
    /// Adventures are not built here, as they need a list of targets. A collectible target loses
    /// its fraction, so 12.9 becomes 12.
    /// </summary>
    public ObjectiveData GetQuestObjectiveDataByType(QuestObjectiveType type, float target) => type switch
    {
        QuestObjectiveType.TimeAttack => new TimeAttackObjective(Id, target),
        QuestObjectiveType.Distance => new DistanceObjective(Id, target),
        QuestObjectiveType.FindLocation => new FindLocationObjective(Id),
        QuestObjectiveType.Collectible => new CollectibleObjective(Id, (int)target),
        _ => throw new InvalidOperationException("New quest objective create failed, something wrong with task types..."),
    };

    /// <summary>
    /// Leaves the stored status alone, so a failed quest that was in progress remains so.
    /// </summary>
    public void ResetQuest()
    {
        RewardClaimed = false;
        ResetObjectiveProgress();
    }

    public void ResetObjectiveProgress() => MainObjective.ResetProgress();
}
