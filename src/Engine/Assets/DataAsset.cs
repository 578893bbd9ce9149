namespace Vorn.Engine;

/// <summary>Authored data that belongs to no scene.</summary>
public abstract class DataAsset
{
    /// <summary>What the asset is called among developers, as opposed to any name shown to the player.</summary>
    public string AssetName { get; set; } = "";

    public override string ToString() => $"{AssetName} ({GetType().FullName})";
}
