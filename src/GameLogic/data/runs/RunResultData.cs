using ProjectVORN;

/// <summary>How one run went.</summary>
public class RunResultData
{
    public RunResultType ResultType;

    /// <summary>The finish line was crossed.</summary>
    public bool Finished;

    /// <summary>In seconds.</summary>
    public float TotalTime;

    /// <summary>From the start line.</summary>
    public int Distance;

    public int CoinsCollected;
    public int LevelCollectibles;
    public int CommonBrickCollected;
    public int RareBrickCollected;

    /// <summary>The unlocks through which figures were discovered.</summary>
    public List<ContentUnlockData> FoundNPCUnlocks = [];

    public enum RunResultType
    {
        Finished = 0,
        OutOfFuel = 1,
        DriverDown = 2,
        Cancelled = 3,
    }
}
