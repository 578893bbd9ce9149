namespace ProjectVORN.Data;

/// <summary>How many bricks of one kind a blueprint has and needs.</summary>
public class BlueprintResource
{
    public string ResourceId = null!;
    public int CurrentAmount;
    public int TargetAmount;

    /// <summary>Bricks put in per step of the blueprint builder.</summary>
    public int AddAmount = 1;

    public BlueprintResource()
    {
    }

    public BlueprintResource(string id, int startAmount, int targetAmount)
    {
        ResourceId = id;
        CurrentAmount = startAmount;
        TargetAmount = targetAmount;
    }

    public bool Maxed => CurrentAmount >= TargetAmount;
}
