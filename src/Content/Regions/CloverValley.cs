using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>The region where every player starts.</summary>
public static class CloverValley
{
    public static readonly PerGame<RegionAsset> Region = PlainRegion.Of("Clover Valley", "Meadow Village", "Windmill Farm", "Mirror Lake");
}
