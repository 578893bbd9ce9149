namespace ProjectVORN.Data;

/// <summary>What a blueprint builds.</summary>
public enum BlueprintType
{
    Vehicle = 0,
    Item = 1,
    Construction = 2,
}
