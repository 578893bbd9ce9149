/// <summary>What the prototype scene drives.</summary>
public sealed class TestRunData : DataAsset
{
    public RunLevelData Level = new();
    /// <summary>
    /// Must hold CarData beforehand: SetUp reads it, then replaces the whole player.
    /// </summary>
    public RunPlayerData Player = null!;
    public RunResultData Result = new();
    public GameConfigVaribables GameVariablesConfig = null!;
}
