namespace ProjectVORN.UI;

/// <summary>Marks something that stands on the 3D map; it has no behaviour.</summary>
public class RegionMapObject : Component;
