/*
 * Words the goal of each objective kind for display. QuestManager picks the handler by the
 * objective's type, and the handler keeps that objective and reads it on every call, so the text
 * follows its current state.
 */
using ProjectVORN.Data;

namespace ProjectVORN;

// One handler for each kind of objective.
internal sealed class AdventureObjectiveHandler(AdventureObjective objective) : IObjectiveHandler
{
    public string DescribeGoal() => objective.Infinite ? "Drive as far as you can" : "Finish as fast as you can";
}

internal sealed class TimeAttackObjectiveHandler(TimeAttackObjective objective) : IObjectiveHandler
{
    /// <summary>
    /// "Under" matches the objective's strict comparison: equalling the target time does not
    /// complete it.
    /// </summary>
    public string DescribeGoal() => $"Finish in under {objective.TargetToString()}";
}

internal sealed class DistanceObjectiveHandler(DistanceObjective objective) : IObjectiveHandler
{
    public string DescribeGoal() => $"Drive further than {objective.TargetToString()}";
}

internal sealed class CollectibleObjectiveHandler(CollectibleObjective objective) : IObjectiveHandler
{
    public string DescribeGoal() => $"Collect {objective.TargetToString()} and finish";
}

internal sealed class FindLocationObjectiveHandler(FindLocationObjective objective) : IObjectiveHandler
{
    /// <summary>
    /// Completion survives a progress reset here, so a found place keeps the second wording.
    /// </summary>
    public string DescribeGoal() => objective.Completed ? "Drive there again" : "Find the end of the road";
}
