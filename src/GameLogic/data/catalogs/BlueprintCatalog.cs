using ProjectVORN.Data;

namespace ProjectVORN.Assets;

/// <summary>Every blueprint of the game.</summary>
public class BlueprintCatalog : DataAsset
{
    public List<BlueprintAsset> BlueprintList = [];
}
