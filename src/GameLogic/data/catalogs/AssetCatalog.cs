namespace ProjectVORN.Assets;

/// <summary>A list of assets of any kind; the figures are kept in one.</summary>
public class AssetCatalog : DataAsset
{
    public List<DataAsset> Assets = [];
}
