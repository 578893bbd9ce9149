using ProjectVORN.Data;

namespace Vorn.Content;

public static partial class Catalog
{
    /// <summary>A new player starts in the first.</summary>
    public static List<RegionAsset> Regions() => [CloverValley.Region, SunbakeCanyon.Region, Frostpeak.Region];
}
