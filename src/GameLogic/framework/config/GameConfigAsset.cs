namespace ProjectVORN;

/// <summary>The authored game configuration.</summary>
public class GameConfigAsset : DataAsset
{
    public TimeConfig Time = new();
    public CurrencyConfig Currencies = new();
}
