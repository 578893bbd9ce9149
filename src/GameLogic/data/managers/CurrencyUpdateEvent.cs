namespace ProjectVORN;

/// <summary>One change in the wallet.</summary>
public class CurrencyUpdateEvent(string id, int updateAmount, int trueAmount)
{
    public readonly string Id = id;

    /// <summary>How much was added or taken.</summary>
    public readonly int UpdateAmount = updateAmount;

    /// <summary>The new balance.</summary>
    public readonly int TrueAmount = trueAmount;
}
