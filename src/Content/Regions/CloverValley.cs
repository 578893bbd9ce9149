using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>The region where every player starts.</summary>
public static class CloverValley
{
    public static readonly PerGame<RegionAsset> Region = new(() => new RegionAsset
    {
        Id = "clover-valley",
        Name = "Clover Valley",
        Description = "Green hills, red roofs and roads made for a first drive.",
    });
}
