namespace ProjectVORN;

/// <summary>Puts one kind of objective into words.</summary>
public interface IObjectiveHandler
{
    /// <summary>What the player has to do, as a short order.</summary>
    string DescribeGoal();
}
