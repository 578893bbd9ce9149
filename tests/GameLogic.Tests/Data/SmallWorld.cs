/*
 * Builds a tiny set of authored assets and starts the game's services on it. The constructor links
 * the assets into the catalog, config and template, and registers the catalog and figures with
 * AssetLibrary so that they can be loaded by path. Enter then initializes the services with the
 * config and adds the managers. Tests can go on editing the assets through the properties, while
 * AddServices alone gives services that are not yet initialized.
 */
using ProjectVORN;
using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

/// <summary>Just enough authored content for the player data to work on: two regions, a few quests, figures and blueprints.</summary>
public sealed class SmallWorld
{
    public SmallWorld()
    {
        Home = Region("home", starting: 1, "farm", "mill");
        Away = Region("away", starting: 2, "port", "reef", "cave");
        // Farm reads the first location of Home, so the regions must be built before this.
        Farm.StartingQuests = [Quest("first")];
        Catalog._allRegions.RegionList = [Home, Away];
        Catalog._allBlueprints.BlueprintList = [Buggy, Bridge];
        // The list also holds a blueprint, so code that walks it has to pick out the figures.
        Catalog._allNpcs.Assets = [Guide, Baker, Buggy];
        // With these weights the buggy's cost of 10 common and 2 rare bricks is worth 10 * 1 + 2 *
        // 5 = 20, half of it in each kind.
        Config.Currencies.BlockResourceAssets = [new() { Id = Currency.CommonBricks, Value = 1 }, new() { Id = Currency.RareBricks, Value = 5 }];
        Template.StartRegion = Home;
        Template.PlayerData.Wallet.Currencies = [new(Currency.Coins, 50)];
        AssetLibrary.Register(MasterCatalog.ResourcePath, () => Catalog);
        AssetLibrary.Register(DevConsole.FiguresFolder + Guide.Id, () => Guide);
        AssetLibrary.Register(DevConsole.FiguresFolder + Baker.Id, () => Baker);
    }

    public MasterCatalog Catalog { get; } = new();
    public GameConfigAsset Config { get; } = new();
    public PlayerDataTemplate Template { get; } = new();
    public RegionAsset Home { get; }
    public RegionAsset Away { get; }
    public RegionLocationAsset Farm => Home.RegionLocations[0];
    public NpcAsset Guide { get; } = new() { Id = "guide", NpcType = NpcType.Tutorial };
    public NpcAsset Baker { get; } = new() { Id = "baker", NpcType = NpcType.Discoverable };
    public BlueprintAsset Buggy { get; } =
        new() { Id = "buggy", BuildCost = [new(Currency.CommonBricks, 10), new(Currency.RareBricks, 2)] };
    public BlueprintAsset Bridge { get; } =
        new() { Id = "bridge", BlueprintType = BlueprintType.Construction, BuildCost = [new(Currency.CommonBricks, 3)] };

    public static QuestAsset Quest(string id, QuestObjectiveType type = QuestObjectiveType.Distance, float target = 100) =>
        new() { Id = id, MainObjective = new() { Properties = new() { Type = type }, Target = target } };

    public ServicesControllerLocal AddServices()
    {
        var services = new SceneObject("Services");
        var store = services.Add(new PlayerDataServiceLocal { PlayerDataTemplate = Template });
        return services.Add(new ServicesControllerLocal { PlayerDataServiceLocal = store });
    }

    /// <summary>Starts the services and the managers for a new player.</summary>
    public SmallWorld Enter()
    {
        var services = AddServices();
        // A failed start throws here, so the test stops at the cause.
        services.Initialize(() => GameConfigs.Init(Config), failure => throw failure);
        services.Object.Add<PlayerWalletManager>();
        services.Object.Add<PlayerDataManager>().Initialize();
        return this;
    }

    private static RegionAsset Region(string id, int starting, params string[] locationIds)
    {
        // The region is created first because each location points back to it.
        var region = new RegionAsset { Id = id };
        region.RegionLocations =
            [.. locationIds.Select(place => new RegionLocationAsset { Id = place, ParentRegion = region, AdventureLevel = new() })];
        // With 1 the home region starts with farm and leaves mill to be found; with 2 the other
        // starts with port and reef and leaves cave.
        region.StartingLocations = region.RegionLocations[..starting];
        return region;
    }
}
