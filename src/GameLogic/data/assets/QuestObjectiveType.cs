namespace ProjectVORN.Data;

/// <summary>The kinds of objective.</summary>
public enum QuestObjectiveType
{
    Freerun = 0,
    TimeAttack = 1,
    Distance = 2,
    FindLocation = 3,
    Collectible = 4,
}
