/*
 * Builds a region from a name and a list of location names, inside a lambda handed to PerGame; ids
 * are derived from the names, and the first location given becomes the starting one.
 */
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>A region whose locations have names and nothing else.</summary>
internal static class PlainRegion
{
    public static PerGame<RegionAsset> Of(string name, params string[] locations) => new(() =>
    {
        var region = new RegionAsset { Id = IdOf(name), Name = name };
        region.RegionLocations.AddRange(locations.Select(location => new RegionLocationAsset
        {
            Id = IdOf(location),
            Name = location,
            ParentRegion = region,
            AdventureLevel = new LevelAssetData(),
            TargetScores = [300, 600, 900],
        }));
        // At least one location is required, since an empty list throws here.
        region.StartingLocations.Add(region.RegionLocations[0]);
        return region;
    });

    /// <summary>
    /// "Old Mine" becomes "old-mine", so names that differ only in case would share an id.
    /// </summary>
    private static string IdOf(string name) => name.ToLowerInvariant().Replace(' ', '-');
}
