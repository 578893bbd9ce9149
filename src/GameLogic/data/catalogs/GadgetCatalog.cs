using ProjectVORN.Data;

namespace ProjectVORN.Assets;

/// <summary>Every gadget of the game.</summary>
public class GadgetCatalog : DataAsset
{
    public List<BaseGadget> GadgetList = [];
}
