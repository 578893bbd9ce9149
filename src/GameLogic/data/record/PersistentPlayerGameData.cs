namespace ProjectVORN.Data;

/// <summary>The car that the player drove last; not a part of the saved record.</summary>
public class PersistentPlayerGameData
{
    public string? LastUsedCarId;
}
