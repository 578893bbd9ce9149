namespace ProjectVORN.Data;

/// <summary>The figures that the player has found and the blueprints that the player owns.</summary>
public class PlayerInventory
{
    public List<string> DiscoveredNPC = [];
    public List<RegionLocationData> DiscoveredLocations = [];
    public List<Blueprint> Blueprints = [];
}
