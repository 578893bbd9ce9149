using ProjectVORN.Data;

namespace Vorn.Content;

public static partial class Catalog
{
    /// <summary>Vehicles, items and constructions.</summary>
    public static List<BlueprintAsset> Blueprints() => [.. Content.Blueprints.All.Select(blueprint => blueprint.Asset)];
}
