namespace ProjectVORN.Data;

/// <summary>The locations that the player has found in one region.</summary>
public class RegionProgressionData
{
    public string Id = null!;
    public List<RegionLocationData> LocationsData = null!;

    public RegionProgressionData()
    {
    }

    public RegionProgressionData(RegionAsset region)
    {
        Id = region.Id;
        LocationsData = region.StartingLocations.ConvertAll(location => new RegionLocationData(region, location));
    }
}
