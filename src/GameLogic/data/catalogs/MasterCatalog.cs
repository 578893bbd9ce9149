/*
 * Gives static access to one shared catalog asset and turns its authored lists into dictionaries
 * for lookup by id. The first use of Instance loads the asset from ResourcePath and hands it to
 * Initialize, which stores it and calls MapAssets; a caller may also pass a catalog to Initialize
 * directly. The static getters and lookups go through Instance, so touching one of them can
 * trigger that load. Cars and levels fall back to a default entry when an id is unknown, while the
 * other lookups throw through Find.
 */
using ProjectVORN.Data;
using ProjectVORN.Data.Car;

namespace ProjectVORN.Assets;

/// <summary>Holds all the catalogs and finds their entries by id; of several entries with one id the last counts.</summary>
public class MasterCatalog : DataAsset
{
    public const string ResourcePath = "Game Databases/Master Catalog";
    /// <summary>
    /// The car list must hold an entry with this id: GetCarData indexes the map with it when the
    /// requested id is unknown, and that throws if the default is absent too. DefaultLevelId
    /// carries the same condition for levels.
    /// </summary>
    public const string DefaultCarId = "default";
    public const string DefaultLevelId = "Proto4";

    public CarCatalog _allCars = new();
    public LevelCatalog _allLevels = new();
    public UpgradeCatalog _allUpgrades = new();
    public GadgetCatalog _allGadgets = new();
    public RegionCatalog _allRegions = new();
    public BlueprintCatalog _allBlueprints = new();
    public KobuItemCatalog _allKobuItems = new();
    public AssetCatalog _allNpcs = new();

    /// <summary>
    /// Null until the first load and again after the host stops.
    /// </summary>
    private static MasterCatalog? _instance;

    /// <summary>
    /// These maps are snapshots that stay empty until MapAssets runs. An entry added to a list
    /// afterwards is not found by id until the maps are built again.
    /// </summary>
    private Dictionary<string, CarData> _carsMasterCatalog = [];
    private Dictionary<string, LevelAssetData> _levelsMasterCatalog = [];
    private Dictionary<string, BaseGadget> _gadgetMasterCatalog = [];
    private Dictionary<string, RegionAsset> _regionMasterCatalog = [];
    private Dictionary<string, RegionLocationAsset> _locationMasterCatalog = [];
    private Dictionary<string, BaseUpgrade> _upgradeMasterCatalog = [];
    private Dictionary<string, BlueprintAsset> _blueprintMasterCatalog = [];
    private Dictionary<string, KobuAsset> _kobuItemMasterCatalog = [];
    private Dictionary<string, NpcAsset> _npcMasterCatalog = [];

    /// <summary>
    /// Static state can outlive a stopped host, so the reference is dropped there and the next
    /// access loads and maps afresh.
    /// </summary>
    static MasterCatalog() => Host.Stopped += () => _instance = null;

    /// <summary>The catalog in use, loaded on the spot if no scene switch has done so yet.</summary>
    public static MasterCatalog Instance
    {
        get
        {
            if (_instance is null)
            {
                // Initialize either sets the field or throws, which is why the value returned
                // below cannot be null.
                Initialize(AssetLibrary.Load<MasterCatalog>(ResourcePath));
            }

            return _instance!;
        }
    }

    public static CarCatalog AllCars => Instance._allCars;
    public static LevelCatalog AllLevels => Instance._allLevels;
    public static UpgradeCatalog AllUpgrades => Instance._allUpgrades;
    public static GadgetCatalog AllGadgets => Instance._allGadgets;
    public static RegionCatalog AllRegions => Instance._allRegions;
    public static BlueprintCatalog AllBlueprints => Instance._allBlueprints;
    public static KobuItemCatalog AllKobuItems => Instance._allKobuItems;
    public static AssetCatalog AllNpcs => Instance._allNpcs;

    public static void Initialize(MasterCatalog? instance)
    {
        // The throw comes before the assignment, so a null argument leaves the catalog in use as
        // it was.
        _instance = instance ?? throw new InvalidOperationException($"No master catalog found at: {ResourcePath}");
        instance.MapAssets();
    }

    /// <summary>The car with this id, or else the default car.</summary>
    public static CarData GetCarData(string id) =>
        Instance._carsMasterCatalog.GetValueOrDefault(id) ?? Instance._carsMasterCatalog[DefaultCarId];

    /// <summary>The level with this id, or else the default level.</summary>
    public static LevelAssetData GetLevelById(string levelId) =>
        Instance._levelsMasterCatalog.GetValueOrDefault(levelId) ?? Instance._levelsMasterCatalog[DefaultLevelId];

    /// <summary>
    /// Unlike cars and levels, an unknown id here raises KeyNotFoundException, so pass only ids
    /// known to be in the catalog.
    /// </summary>
    public static BaseGadget GetGadgetById(string gadgetId) => Find(Instance._gadgetMasterCatalog, "gadget", gadgetId);

    public static RegionAsset GetRegionById(string regionId) => Find(Instance._regionMasterCatalog, "Region", regionId);

    public static RegionLocationAsset GetLocationById(string locationId) => Find(Instance._locationMasterCatalog, "Location", locationId);

    public static BlueprintAsset GetBlueprintById(string blueprintId) => Find(Instance._blueprintMasterCatalog, "blueprint", blueprintId);

    public static KobuAsset GetKobuAssetById(string id) => Find(Instance._kobuItemMasterCatalog, "item", id);

    public static NpcAsset GetNpcById(string id) => Find(Instance._npcMasterCatalog, "NPC", id);

    /// <summary>Builds the maps from the lists. The upgrades are mapped too, though they are only ever drawn from their list.</summary>
    public void MapAssets()
    {
        _carsMasterCatalog = Map(_allCars.CarList, car => car.Id);
        _levelsMasterCatalog = Map(_allLevels.LevelList, level => level.Id);
        _gadgetMasterCatalog = Map(_allGadgets.GadgetList, gadget => gadget.Id);
        _regionMasterCatalog = Map(_allRegions.RegionList, region => region.Id);
        // Locations of all regions share one map, so their ids must be unique across regions: if
        // two regions each list a location "a", the one in the later region is found.
        _locationMasterCatalog = Map(_allRegions.RegionList.SelectMany(region => region.RegionLocations), location => location.Id);
        _upgradeMasterCatalog = Map(_allUpgrades.UpgradeList, upgrade => upgrade.Id);
        _blueprintMasterCatalog = Map(_allBlueprints.BlueprintList, blueprint => blueprint.Id);
        _kobuItemMasterCatalog = Map(_allKobuItems.Items, item => item.Id);
        // The list may hold assets of any kind; OfType passes over those that are not figures, and
        // null entries with them.
        _npcMasterCatalog = Map(_allNpcs.Assets.OfType<NpcAsset>(), figure => figure.Id);
    }

    private static Dictionary<string, T> Map<T>(IEnumerable<T> entries, Func<T, string> idOf)
    {
        var map = new Dictionary<string, T>();
        foreach (var entry in entries)
        {
            // Assigning through the indexer lets a repeated id replace the earlier entry, where
            // Add would throw and stop the mapping. A null id still throws.
            map[idOf(entry)] = entry;
        }

        return map;
    }

    /// <summary>
    /// The kind serves only the error message.
    /// </summary>
    private static T Find<T>(Dictionary<string, T> map, string kind, string id) where T : class =>
        map.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No {kind} found with id: {id}");
}
