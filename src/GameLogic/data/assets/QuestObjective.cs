namespace ProjectVORN.Data;

/// <summary>What a quest asks for.</summary>
public class QuestObjective
{
    public QuestObjectiveProperties Properties = null!;

    /// <summary>A time in seconds, a distance or a count, depending on the kind.</summary>
    public float Target;
}
