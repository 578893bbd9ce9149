using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>The currencies and brick resources that the game knows.</summary>
public class CurrencyConfig
{
    public List<BlockResourceAsset> BlockResourceAssets = [];
    public List<CurrencyAsset> CurrencyAssets = [];
}
