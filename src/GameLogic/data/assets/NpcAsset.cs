namespace ProjectVORN.Data;

/// <summary>A figure that the player meets.</summary>
public class NpcAsset : ScriptableAsset
{
    public NpcType NpcType;
    public Template MannikinPrefab = null!;
    public Sprite? Icon;
}
