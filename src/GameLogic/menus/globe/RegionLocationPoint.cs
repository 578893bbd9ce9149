using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>One region's place on the globe.</summary>
public class RegionLocationPoint
{
    public RegionAsset Region = null!;
    public string Name = "";

    /// <summary>Degrees about the globe's upright axis.</summary>
    public float x;

    /// <summary>Degrees above the equator.</summary>
    public float y;

    /// <summary>The spot on the surface; set when the marker is spawned.</summary>
    public Transform VisualPoint = null!;
}
