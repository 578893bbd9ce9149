namespace ProjectVORN.Data;

/// <summary>The base of authored assets that have an id and are shown to the player by name.</summary>
public abstract class ScriptableAsset : DataAsset
{
    /// <summary>The key in catalogs and in the player record: changing it orphans saved progress.</summary>
    public string Id = "";

    public string Name = "";
    public string Description = "";
}
