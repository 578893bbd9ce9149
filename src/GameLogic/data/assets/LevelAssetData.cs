/// <summary>A level that runs are driven on.</summary>
public class LevelAssetData : DataAsset
{
    public string Id = "";
    public string Name = "";

    /// <summary>The distance from the start line to the finish; zero or less for an endless level.</summary>
    public float LevelLength = -1;

    /// <summary>The level's geometry with its segment generator.</summary>
    public Template LevelGeometryPrefab = null!;

    public bool Infinite => LevelLength <= 0;
}
