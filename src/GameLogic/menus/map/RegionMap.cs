namespace ProjectVORN.UI;

/// <summary>Marks the root of the 3D map; it has no behaviour.</summary>
public class RegionMap : Component;
