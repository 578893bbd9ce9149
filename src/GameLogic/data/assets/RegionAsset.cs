namespace ProjectVORN.Data;

/// <summary>One region of the globe.</summary>
public class RegionAsset : ScriptableAsset
{
    public List<RegionLocationAsset> RegionLocations = [];

    /// <summary>The locations that a player knows on first entering the region.</summary>
    public List<RegionLocationAsset> StartingLocations = [];

    public List<ContentUnlockData> RegionUnlocks = [];

    public int TotalDiscoverableNPCs => ContentUnlockData.CountDiscoverableFigures(RegionUnlocks);
}
