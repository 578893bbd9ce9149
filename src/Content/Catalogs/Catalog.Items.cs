namespace Vorn.Content;

public static partial class Catalog
{
    /// <summary>One model for the target of each blueprint.</summary>
    public static List<KobuAsset> Items() => [.. Content.Blueprints.All.Select(blueprint => blueprint.Model)];
}
