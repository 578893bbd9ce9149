using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>The desert region.</summary>
public static class SunbakeCanyon
{
    public static readonly PerGame<RegionAsset> Region = PlainRegion.Of("Sunbake Canyon", "Red Mesas", "Old Mine", "Oasis Ruins");
}
