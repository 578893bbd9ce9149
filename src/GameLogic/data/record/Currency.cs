namespace ProjectVORN.Data;

/// <summary>An amount of one currency or brick resource.</summary>
public struct Currency(string id, int amount)
{
    public const string Coins = "sc-coin";
    public const string Gems = "sc-gems";
    public const string CommonBricks = "br-common";
    public const string RareBricks = "br-rare";

    public string Id = id;
    public int Amount = amount;
}
