using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>Puts a region together from its locations.</summary>
public static class RegionDesign
{
    /// <param name="locations">A player arrives at the first, and is shown the others by residents.</param>
    public static PerGame<RegionAsset> Of(string id, string name, Func<LocationDesign[]> locations) => new(() =>
    {
        var region = new RegionAsset { Id = id, AssetName = name, Name = name };
        region.RegionLocations = [.. locations().Select(location => location.ToAsset(region))];
        region.StartingLocations = [region.RegionLocations[0]];
        region.RegionUnlocks = [.. region.RegionLocations.SelectMany(location => location.NPCUnlockDatas)];
        return region;
    });
}
