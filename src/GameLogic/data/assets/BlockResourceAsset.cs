namespace ProjectVORN.Data;

/// <summary>A kind of brick that blueprints are built from.</summary>
public class BlockResourceAsset : ScriptableAsset
{
    public Sprite? Icon;

    /// <summary>How many common bricks one of these counts for in a blueprint's progress.</summary>
    public int Value;
}
