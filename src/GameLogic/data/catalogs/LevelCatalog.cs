namespace ProjectVORN.Assets;

/// <summary>Every level of the game.</summary>
public class LevelCatalog : DataAsset
{
    public List<LevelAssetData> LevelList = [];
}
