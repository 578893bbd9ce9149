using ProjectVORN;
using ProjectVORN.Assets;

namespace Vorn.Tests.Data;

public class CatalogTests : HostedTest
{
    private readonly SmallWorld _world;

    public CatalogTests() => _world = new SmallWorld();

    [Fact]
    public void Lookups_take_the_last_entry_of_an_id_and_fall_back_or_throw_for_a_missing_one()
    {
        _world.Catalog._allLevels.LevelList = [new() { Id = "Proto4" }, new() { Id = "hill" }, new() { Id = "hill", Name = "later" }];

        Assert.Equal("later", MasterCatalog.GetLevelById("hill").Name);
        Assert.Equal("Proto4", MasterCatalog.GetLevelById("Hill").Id);
        Assert.Same(_world.Away, MasterCatalog.GetLocationById("reef").ParentRegion);
        Assert.Equal("No NPC found with id: buggy", Record.Exception(() => MasterCatalog.GetNpcById("buggy"))?.Message);

        MasterCatalog.Initialize(new MasterCatalog());
        Assert.Equal("No Region found with id: home", Record.Exception(() => MasterCatalog.GetRegionById("home"))?.Message);
    }

    [Fact]
    public void A_region_counts_each_discoverable_figure_once()
    {
        _world.Home.RegionUnlocks = [new() { NPC = _world.Baker }, new() { NPC = _world.Guide }, new(), new() { NPC = _world.Baker }];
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
        Assert.Equal((first, first), (rule.GetCollectibleSpawnDistance(), rule.GetCollectibleSpawnDistance()));

        rule.spawnCount = 3;
        rule.CalculateNewCollectibleSpawnDistance();
        Assert.Equal((step, next), (rule.GetDistanceValue(), rule.GetCollectibleSpawnDistance()));
    }
}
