namespace ProjectVORN.Data;

/// <summary>The player's currencies and brick resources; an id joins the list on first use.</summary>
public class Wallet
{
    public List<Currency> Currencies = [new("SC", 0), new("HC", 0)];
}
