namespace ProjectVORN.Assets;

/// <summary>The brick models that the menus can show.</summary>
public class KobuItemCatalog : DataAsset
{
    public List<KobuAsset> Items = [];
}
