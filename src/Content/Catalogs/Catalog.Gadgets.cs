using ProjectVORN.Data;

namespace Vorn.Content;

public static partial class Catalog
{
    /// <summary>What the garage can fit to a car.</summary>
    public static List<BaseGadget> Gadgets() => [Content.Gadgets.Wings, Content.Gadgets.LandingBooster];
}
