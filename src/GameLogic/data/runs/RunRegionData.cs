using ProjectVORN.Data;

/// <summary>Where in the world the player is.</summary>
public class RunRegionData
{
    public RegionAsset? CurrentRegion;
    public RegionLocationAsset? CurrentLocation;

    public void SetRegionData(RegionAsset region) => CurrentRegion = region;
}
