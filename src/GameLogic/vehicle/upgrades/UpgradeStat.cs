namespace ProjectVORN.Data;

/// <summary>How far one upgrade has come in this run.</summary>
public class UpgradeStat
{
    public required BaseUpgrade Upgrade;

    /// <summary>How often it has been picked up.</summary>
    public int Count;

    public float DefaultValue;
    public float MaxValue;
}
