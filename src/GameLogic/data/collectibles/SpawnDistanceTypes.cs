namespace ProjectVORN;

/// <summary>How far apart a rule places its collectibles.</summary>
public enum SpawnDistanceTypes
{
    Constant = 0,
    RandomBetweenTwoConstants = 1,
    Additive = 2,
}
