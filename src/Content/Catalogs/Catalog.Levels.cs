namespace Vorn.Content;

public static partial class Catalog
{
    /// <summary>The level "Proto4" stands in for an unknown id.</summary>
    public static List<LevelAssetData> Levels() => [Content.Levels.Proto4, .. Content.Levels.LocationIds.Select(Content.Levels.Endless)];
}
