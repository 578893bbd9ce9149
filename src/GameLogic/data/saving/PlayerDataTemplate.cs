/*
 * Builds a new player's record from the authored one, with the start region as its only region and
 * each location there already discovered.
 */
using ProjectVORN.Data;
using VantorelUnifiedUtilities;

/// <summary>What a new player starts with.</summary>
public class PlayerDataTemplate : DataAsset
{
    public PlayerData PlayerData = new();
    public RegionAsset StartRegion = null!;

    public PlayerData GetPlayerDataFromTemplate()
    {
        var home = new RegionProgressionData(StartRegion);
        home.LocationsData.ForEach(location => location.Status = LocationStatus.Discovered);

        var record = Utils.DeepCopy(PlayerData);
        // Set on the copy, so the template keeps its own list.
        record.Progression.RegionProgressions = [home];
        return record;
    }
}
