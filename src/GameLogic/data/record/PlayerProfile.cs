namespace ProjectVORN.Data;

/// <summary>Who the record belongs to.</summary>
public class PlayerProfile
{
    /// <summary>The player id, which is also the key that the record is stored under.</summary>
    public string? Id;

    public string? Name;
    public string? CountryCode;
    public string? Avatar;
}
