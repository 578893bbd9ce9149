namespace ProjectVORN.Data;

/// <summary>How many quests a refill adds to a location's log: one, or one for every free slot.</summary>
public enum QuestLogResetMethod
{
    OnePerDay = 0,
    FillLog = 1,
}
