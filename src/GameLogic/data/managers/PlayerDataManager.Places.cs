/*
 * Keeps track of which regions and locations the player has reached, using the mere presence of a
 * record as the mark: a region with a record is unlocked, a location with one is found.
 * UnlockRegionLocation adds such records, as does GetRegionProgression when asked to create; the
 * other methods only read. Authored data comes from MasterCatalog by id, progress from the current
 * player record.
 */
using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN;

// Regions and locations.
public partial class PlayerDataManager
{
    public bool IsRegionUnlocked(string regionId) => FindRegion(regionId) is not null;

    /// <summary>
    /// Gives null only when no record exists and none may be created. Creating one also unlocks the
    /// region, so pass false for a mere query.
    /// </summary>
    public RegionProgressionData? GetRegionProgression(RegionAsset region, bool createIfNotFound)
    {
        var progress = FindRegion(region.Id);
        if (progress is null && createIfNotFound)
        {
            progress = new RegionProgressionData(region);
            Progression.RegionProgressions.Add(progress);
        }

        return progress;
    }

    public RegionLocationData? GetRegionLocationData(RegionProgressionData regionProgression, string locationId) =>
        regionProgression.LocationsData?.Find(location => location.LocationId == locationId);

    /// <summary>The record of a found location, in whichever region it lies.</summary>
    public RegionLocationData GetRegionLocationData(string locationId) =>
        Progression.RegionProgressions.Select(region => GetRegionLocationData(region, locationId)).FirstOrDefault(found => found is not null)
        ?? throw new KeyNotFoundException($"Could not find location progression data with id: {locationId}");

    /// <summary>Finds a location, and with it its region. Gives the new record, or none when it was found already.</summary>
    public RegionLocationData? UnlockRegionLocation(string locationId)
    {
        // An unknown id throws here, before any record is changed.
        var location = MasterCatalog.GetLocationById(locationId);
        var region = GetRegionProgression(location.ParentRegion, createIfNotFound: true)!;
        // A second call for the same location ends here, so its record is neither doubled nor
        // replaced.
        if (GetRegionLocationData(region, locationId) is not null)
        {
            return null;
        }

        var found = new RegionLocationData(location.ParentRegion, location);
        region.LocationsData.Add(found);
        return found;
    }

    /// <summary>
    /// Looks the region up without creating it, so asking does not unlock anything.
    /// </summary>
    public bool IsLocationFound(string locationId) =>
        FindRegion(MasterCatalog.GetLocationById(locationId).ParentRegion.Id) is { } region
        && GetRegionLocationData(region, locationId) is not null;

    /// <summary>
    /// Ownership is tested first because TryGetBlueprint throws for a blueprint the player lacks.
    /// </summary>
    public bool IsLocationPlayable(RegionLocationAsset location) =>
        location.RequiredBlueprint is not { } required || (HasBlueprint(required.Id) && TryGetBlueprint(required.Id).Completed);

    private static RegionProgressionData? FindRegion(string regionId) =>
        Progression.RegionProgressions.Find(region => region.Id == regionId);
}
