/// <summary>The stages of a quest.</summary>
public enum QuestStatus
{
    New = 0,
    InProgress = 1,
    ReadyForTurnIn = 2,
    Finished = 3,
}
