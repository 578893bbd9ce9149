namespace ProjectVORN.Data;

/// <summary>The name and icon of coins or gems.</summary>
public class CurrencyAsset : ScriptableAsset
{
    public Sprite? Icon;
}
