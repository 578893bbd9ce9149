using ProjectVORN.Data;

namespace ProjectVORN.Assets;

/// <summary>The regions of the globe, and through them every location.</summary>
public class RegionCatalog : DataAsset
{
    public List<RegionAsset> RegionList = [];
}
