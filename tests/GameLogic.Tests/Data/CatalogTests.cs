/*
 * Covers the static lookups of MasterCatalog and the rules of the data classes behind it. Each
 * test gets its own SmallWorld, changes its lists and, where the catalog indexes them, calls
 * MasterCatalog.Initialize again before asking. Lookups then answer from the catalog initialized
 * last. The remaining tests call the data objects directly: quest pools, level length, region
 * totals and the spawn distances of collectibles, whose results depend on the order of calls.
 */
using ProjectVORN;
using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

public class CatalogTests : HostedTest
{
    private readonly SmallWorld _world;

    public CatalogTests() => _world = new SmallWorld();

    [Fact]
    public void Lookups_take_the_last_entry_of_an_id_and_fall_back_or_throw_for_a_missing_one()
    {
        // The list is swapped without a new Initialize, and the level lookups below already see
        // it.
        _world.Catalog._allLevels.LevelList = [new() { Id = "Proto4" }, new() { Id = "hill" }, new() { Id = "hill", Name = "later" }];

        Assert.Equal("later", MasterCatalog.GetLevelById("hill").Name);
        // Ids are compared with their case, so Hill is missing and falls back to Proto4. Levels
        // and cars have such a fallback; the other kinds looked up here throw.
        Assert.Equal("Proto4", MasterCatalog.GetLevelById("Hill").Id);
        Assert.Same(_world.Away, MasterCatalog.GetLocationById("reef").ParentRegion);
        Assert.Equal("No NPC found with id: buggy", Record.Exception(() => MasterCatalog.GetNpcById("buggy"))?.Message);
        Assert.Equal("No gadget found with id: x", Record.Exception(() => MasterCatalog.GetGadgetById("x"))?.Message);

        // An empty catalog takes the place of the whole old one, so even a region that existed
        // before is now missing.
        MasterCatalog.Initialize(new MasterCatalog());
        Assert.Equal("No Region found with id: home", Record.Exception(() => MasterCatalog.GetRegionById("home"))?.Message);
    }

    [Fact]
    public void A_missing_car_is_the_default_one_and_a_new_catalog_answers_alone()
    {
        _world.Catalog._allCars.CarList = [new() { Id = "default" }, new() { Id = "jeep", Name = "first" }, new() { Id = "jeep", Name = "later" }];
        // The cars are looked up only after this call has taken in the new list.
        MasterCatalog.Initialize(_world.Catalog);
        Assert.Equal(("later", "default"), (MasterCatalog.GetCarData("jeep").Name, MasterCatalog.GetCarData("Jeep").Id));
        Assert.Equal("No blueprint found with id: bugy", Record.Exception(() => MasterCatalog.GetBlueprintById("bugy"))?.Message);
        Assert.Equal("No Location found with id: Farm", Record.Exception(() => MasterCatalog.GetLocationById("Farm"))?.Message);

        var second = new MasterCatalog();
        second._allCars.CarList = [new() { Id = "default", Name = "second" }];
        MasterCatalog.Initialize(second);
        // The jeep of the first catalog is gone, so the answer is the second catalog's own
        // default.
        Assert.Equal("second", MasterCatalog.GetCarData("jeep").Name);
        Assert.NotNull(Record.Exception(() => MasterCatalog.GetBlueprintById("buggy")));
    }

    [Fact]
    public void Starting_quests_that_the_pool_lacks_go_to_its_front_in_their_order()
    {
        var (a, b, c, d) = (SmallWorld.Quest("a"), SmallWorld.Quest("b"), SmallWorld.Quest("c"), SmallWorld.Quest("d"));
        var place = new RegionLocationAsset { QuestPool = [c, b], StartingQuests = [a, b, d, a] };

        place.CheckStartingQuests();
        // Of a, b, d, a the pool lacks a and d. They go in front of c and b, the repeated a only
        // once, and b keeps its place.
        Assert.Equal(["a", "d", "c", "b"], place.QuestPool.Select(quest => quest.Id));

        // Index 1 of the starting list is b, which leaves the pool as well.
        place.RemoveFromStartingList(1);
        Assert.Equal(["a", "d", "c"], place.QuestPool.Select(quest => quest.Id));
        Assert.Equal(["a", "d", "a"], place.StartingQuests.Select(quest => quest.Id));
        // Three starting quests remain, so index 3 is just past the end.
        Assert.IsAssignableFrom<ArgumentException>(Record.Exception(() => place.RemoveFromStartingList(3)));
    }

    [Fact]
    public void A_place_listed_by_two_regions_belongs_to_the_later_and_only_figures_are_found_among_the_assets()
    {
        var elsewhere = new RegionAsset { Id = "elsewhere" };
        elsewhere.RegionLocations = [new() { Id = "farm", ParentRegion = elsewhere }];
        _world.Catalog._allRegions.RegionList.Add(elsewhere);
        // A level among the NPC assets must be passed over, both when the catalog is built and
        // when its id is asked for.
        _world.Catalog._allNpcs.Assets.Add(new LevelAssetData { Id = "level-not-figure" });

        MasterCatalog.Initialize(_world.Catalog);

        // The region added last claims the farm, although the first region still lists it.
        Assert.Same(elsewhere, MasterCatalog.GetLocationById("farm").ParentRegion);
        Assert.Same(_world.Baker, MasterCatalog.GetNpcById("baker"));
        Assert.NotNull(Record.Exception(() => MasterCatalog.GetNpcById("buggy")));
        Assert.NotNull(Record.Exception(() => MasterCatalog.GetNpcById("level-not-figure")));
    }

    /// <summary>
    /// Zero and anything below it count as endless. NaN is not, since comparing it with zero gives
    /// false.
    /// </summary>
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    [InlineData(float.NaN, false)]
    public void A_level_without_a_positive_length_is_endless(float length, bool endless) =>
        Assert.Equal(endless, new LevelAssetData { LevelLength = length }.Infinite);

    [Fact]
    public void A_region_counts_each_discoverable_figure_once()
    {
        _world.Home.RegionUnlocks = [new() { NPC = _world.Baker }, new() { NPC = _world.Guide }, new(), new() { NPC = _world.Baker }];
        // Four entries, one without an NPC and two with the same one, come to a total of 1.
        Assert.Equal(1, _world.Home.TotalDiscoverableNPCs);
    }

    [Theory]
    [InlineData(SpawnDistanceTypes.Constant, 50, 100, 50)]
    [InlineData(SpawnDistanceTypes.Additive, 50, 130, 60)]
    [InlineData(SpawnDistanceTypes.RandomBetweenTwoConstants, 20, 40, 20)]
    [InlineData((SpawnDistanceTypes)9, 0, 0, 0)]
    public void A_collectible_rule_takes_its_first_step_once_and_then_only_on_request(SpawnDistanceTypes type, int first, int next, int step)
    {
        var rule = new CollectibleData
        {
            spawnDistanceType = type,
            constantDistance = 50,
            distanceAdditionPerSpawn = 10,
            constantDistanceBetween = new(20.1f, 20.9f),
        };
        // The first call takes a step and the second returns the same total, so reading the
        // distance does not move it on.
        Assert.Equal((first, first), (rule.GetCollectibleSpawnDistance(), rule.GetCollectibleSpawnDistance()));

        rule.spawnCount = 3;
        rule.CalculateNewCollectibleSpawnDistance();
        // For Additive the request adds 50 + 3 * 10 = 80 to the first 50, giving 130, while
        // GetDistanceValue answers 60. The random range of 20.1 to 20.9 always cuts to 20, and an
        // undefined type steps by 0.
        Assert.Equal((step, next), (rule.GetDistanceValue(), rule.GetCollectibleSpawnDistance()));
    }

    [Fact]
    public void A_reset_rule_starts_again_from_zero_without_a_first_step()
    {
        var rule = new CollectibleData { constantDistance = 100 };
        rule.GetCollectibleSpawnDistance();
        rule.spawnCount = 4;
        rule.ResetCollectible();
        // The reset leaves isInitialized true, so the next read returns 0 instead of taking the
        // first step of 100 again.
        Assert.Equal((0, 0, true), (rule.GetCollectibleSpawnDistance(), rule.spawnCount, rule.isInitialized));
    }

    [Theory]
    [InlineData(10f, 20f, 10, 20)]
    [InlineData(-5.5f, -2.5f, -5, -2)]
    public void A_random_step_is_cut_to_a_whole_number_toward_zero(float shortest, float longest, int least, int most)
    {
        // Repeated because the step is random. Each draw uses a new rule, so the total is that
        // single step; -5.5 is cut to -5, not -6.
        for (var draw = 0; draw < 200; draw++)
        {
            var rule = new CollectibleData
            {
                spawnDistanceType = SpawnDistanceTypes.RandomBetweenTwoConstants,
                constantDistanceBetween = new(shortest, longest),
            };
            rule.CalculateNewCollectibleSpawnDistance();
            Assert.InRange(rule.collectibleSpawnDistance, least, most);
        }
    }
}
