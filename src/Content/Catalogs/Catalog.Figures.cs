using ProjectVORN.Data;

namespace Vorn.Content;

public static partial class Catalog
{
    /// <summary>Guides and residents.</summary>
    public static List<NpcAsset> Figures() => [.. Cast.All.Select(role => role.Asset)];
}
