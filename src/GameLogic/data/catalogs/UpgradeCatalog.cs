using ProjectVORN.Data;

namespace ProjectVORN.Assets;

/// <summary>The upgrades that a run can offer.</summary>
public class UpgradeCatalog : DataAsset
{
    public List<BaseUpgrade> UpgradeList = [];
}
