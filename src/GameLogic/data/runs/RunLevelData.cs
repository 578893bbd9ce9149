/// <summary>The level of the current run.</summary>
public class RunLevelData
{
    public LevelAssetData LevelAsset = null!;

    /// <summary>The world position of the start line.</summary>
    public Vector3 StartPosition;

    public RunLevelData()
    {
    }

    public RunLevelData(LevelAssetData levelData) => LevelAsset = levelData;
}
