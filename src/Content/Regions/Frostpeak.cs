using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>The mountain region.</summary>
public static class Frostpeak
{
    public static readonly PerGame<RegionAsset> Region = PlainRegion.Of("Frostpeak", "Snowy Pines", "Ice Lake", "Star Summit");
}
