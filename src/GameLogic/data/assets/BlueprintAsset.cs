namespace ProjectVORN.Data;

/// <summary>Something that the player can build from collected bricks.</summary>
public class BlueprintAsset : ScriptableAsset
{
    public BlueprintType BlueprintType;

    /// <summary>The id of the <see cref="KobuAsset"/> that shows it; for a vehicle also the id of the car.</summary>
    public string TargetAssetId = "";

    public List<Currency> BuildCost = [];
    public Sprite? Icon;
}
