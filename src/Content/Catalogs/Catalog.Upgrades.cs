using ProjectVORN.Data;

namespace Vorn.Content;

public static partial class Catalog
{
    /// <summary>What the upgrade picker draws from.</summary>
    public static List<BaseUpgrade> Upgrades() => [.. Content.Upgrades.Tuning, Content.Upgrades.Repair, Content.Upgrades.WheelieFuel];
}
