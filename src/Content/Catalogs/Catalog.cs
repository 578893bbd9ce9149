using ProjectVORN.Assets;

namespace Vorn.Content;

/// <summary>Lists everything that the game looks up by id, one kind to a file.</summary>
/// <remarks>A list may be asked for more than once, so its entries are held elsewhere and not made here.</remarks>
public static partial class Catalog
{
    public static MasterCatalog Master() => new()
    {
        _allCars = { CarList = Cars() },
        _allLevels = { LevelList = Levels() },
        _allUpgrades = { UpgradeList = Upgrades() },
        _allGadgets = { GadgetList = Gadgets() },
        _allRegions = { RegionList = Regions() },
        _allBlueprints = { BlueprintList = Blueprints() },
        _allKobuItems = { Items = Items() },
        _allNpcs = { Assets = [.. Figures()] },
    };
}
