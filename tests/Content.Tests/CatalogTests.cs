/*
 * Checks the game's content as data, without driving a car. One test looks at ids and references,
 * one compares the rules and goals of quests and adventures with their roads, and two ask whether
 * a player can get everywhere. The reachability test starts from the new player's record and lets
 * WithinReachAt add ids to a set until nothing more turns up. The dead-end test then looks at what
 * each location offers over and over.
 */
using ProjectVORN;
using ProjectVORN.Assets;
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>The content check: walks the catalogs for broken references and for anything that a player could not get to.</summary>
public sealed class CatalogTests : HostedTest
{
    /// <summary>Residents and pickups are moved on past a jump, by up to about this much.</summary>
    private const float LongestJump = 100;

    /// <summary>
    /// xUnit makes a new instance for each test, so the game and its configuration are set up again
    /// before every one.
    /// </summary>
    public CatalogTests()
    {
        VornGame.Install();
        GameConfigs.Init(Configuration.Game);
    }

    private static List<RegionLocationAsset> Locations => [.. Catalog.Regions().SelectMany(region => region.RegionLocations)];

    private static List<QuestAsset> Quests => [.. Locations.SelectMany(location => location.QuestPool)];

    [Fact]
    public void Ids_are_unique_and_every_reference_resolves()
    {
        IEnumerable<ScriptableAsset>[] kinds =
            [Catalog.Regions(), Locations, Quests, Catalog.Blueprints(), Catalog.Cars(), Catalog.Figures(), Catalog.Upgrades(), Catalog.Gadgets()];
        // Ids need to be unique only within a kind, so a car and a quest may share one.
        Assert.All(kinds, kind => Assert.Distinct(kind.Select(asset => asset.Id)));
        Assert.All(kinds.SelectMany(kind => kind), asset => Assert.False(asset.Id.Length == 0 || asset.Name.Length == 0));

        Assert.All(Catalog.Blueprints(), blueprint =>
        {
            Assert.NotNull(MasterCatalog.GetKobuAssetById(blueprint.TargetAssetId).Prefab.Prototype.GetInChildren<BrickController>(true));
            Assert.NotNull(blueprint.Icon);
            // The product is zero if either the resource's value or the amount is, so one check
            // rules out both.
            Assert.All(blueprint.BuildCost, cost => Assert.True(GameConfigs.GetBlockResourceConfigById(cost.Id).Value * cost.Amount > 0));
        });
        // Compares sequences, so each car needs exactly one vehicle blueprint and both catalogs
        // must list them in the same order.
        Assert.Equal(
            Catalog.Cars().Select(car => car.Id),
            Catalog.Blueprints().Where(blueprint => blueprint.BlueprintType == BlueprintType.Vehicle).Select(blueprint => blueprint.TargetAssetId));
        Assert.All(Quests, quest => Assert.Same(quest.NPC, MasterCatalog.GetNpcById(quest.NPC!.Id)));
        Assert.All(Locations, location => Assert.Subset(location.QuestPool.ToHashSet(), location.StartingQuests.ToHashSet()));
    }

    [Fact]
    public void Every_run_has_a_template_for_each_rule_and_a_goal_that_its_road_allows()
    {
        var templates = Pickups.All.Select(pickup => pickup.Prototype.GetInChildren<CollectibleTrigger>(true)!.CollectableType).ToHashSet();
        // Quests and adventures are brought to one tuple shape, so that the same checks cover
        // both.
        var runs = Quests.Select(quest => (Level: quest.Level!, Rules: quest.collectibles.collectibles, quest.MainObjective.Properties.Type))
            .Concat(Locations.Select(place => (place.AdventureLevel, place.AdventureLevelCollectibles.collectibles, place.AdventureType)));
        Assert.All(runs, run =>
        {
            var (level, rules, goal) = run;
            Assert.Subset(templates, rules.Select(rule => rule.collectibleType).ToHashSet());
            // A distance goal needs an endless road, and any other goal needs one that ends.
            Assert.Equal(goal == QuestObjectiveType.Distance, level.Infinite);
            var finishLines = rules.Where(rule => rule.collectibleType == CollectableType.FinishLine).Select(rule => (float)rule.GetDistanceValue());
            // An endless road may have no finish line. One of length 1000 must have exactly one,
            // at 1000.
            Assert.Equal(level.Infinite ? [] : [level.LevelLength], finishLines);
        });

        Assert.All(Quests.Where(quest => quest.MainObjective.Properties.Type == QuestObjectiveType.Collectible), quest =>
        {
            var parcels = Assert.Single(quest.collectibles.collectibles, rule => rule.isMissionCollectible);
            // Strictly more parcels than the target, so that at least one can be missed: a target
            // of 5 needs 6.
            Assert.True(parcels.maxAmount > quest.MainObjective.Target, quest.Name);
            // The last parcel must still fit after a jump has pushed it on. Ten parcels 80 apart
            // need a road longer than 10 * 80 + 100 = 900.
            Assert.True(parcels.GetDistanceValue() * parcels.maxAmount + LongestJump < quest.Level!.LevelLength, quest.Name);
        });
        // Target scores must rise on an endless road and fall on one that ends. Equal neighbours
        // pass.
        Assert.All(Locations, place =>
            Assert.Equal(place.AdventureLevel.Infinite ? place.TargetScores.Order() : place.TargetScores.OrderDescending(), place.TargetScores));
    }

    [Fact]
    public void Everything_can_be_reached_from_a_new_record()
    {
        var record = Configuration.NewPlayer.GetPlayerDataFromTemplate();
        Assert.True(Assert.Single(record.Inventory.Blueprints).Completed);
        var have = record.Inventory.Blueprints.Select(blueprint => blueprint.Id)
            .Concat(record.Progression.RegionProgressions.SelectMany(region => region.LocationsData).Select(place => place.LocationId))
            .ToHashSet();
        // Repeats until a pass adds nothing: from 3 ids to 5, then 5 again, and the loop ends. It
        // has to repeat because a blueprint found at one location may open another that was
        // already passed over.
        for (var before = 0; before < have.Count;)
        {
            before = have.Count;
            // The spread gathers a whole pass before the set changes, so each pass builds only on
            // what earlier ones gave.
            have.UnionWith([.. Locations.SelectMany(location => WithinReachAt(location, have))]);
        }

        var residents = Catalog.Figures().Where(figure => figure.NpcType == NpcType.Discoverable);
        IEnumerable<ScriptableAsset> everything = [.. Locations, .. Quests, .. Catalog.Blueprints(), .. residents];
        Assert.Empty(everything.Select(asset => asset.Id).Except(have));
    }

    /// <summary>Quests get used up and bricks get spent, so neither may be the only way to anything.</summary>
    [Fact]
    public void No_order_of_play_leads_to_a_dead_end()
    {
        Assert.All(Locations, location =>
        {
            var road = location.AdventureLevel;
            Assert.All(location.NPCUnlockDatas.Cast<ResidentUnlock>(), resident =>
                Assert.True(road.Infinite || resident.Distance + LongestJump < road.LevelLength, $"The adventure ends before {resident.NPC!.Name}."));
            // Both kinds of brick must turn up in the adventure, which is not used up as quests
            // are.
            Assert.Contains(location.AdventureLevelCollectibles.collectibles, rule => rule.collectibleType == CollectableType.CommonBrick);
            Assert.Contains(location.AdventureLevelCollectibles.collectibles, rule => rule.collectibleType == CollectableType.RareBrick);
            // Repeatable quests must leave a slot free, or they could fill them all and keep the
            // others out. With 3 slots, at most 2 may be repeatable.
            Assert.True(location.QuestPool.Count(quest => quest.Repeatable) < location.ActiveQuestSlots);
        });
    }

    /// <summary>The ids of what a location gives a player who has these. Items and constructions can only be built at a gate.</summary>
    private static IEnumerable<string> WithinReachAt(RegionLocationAsset location, HashSet<string> have)
    {
        if (!have.Contains(location.Id) || (location.RequiredBlueprint is { } gate && !have.Contains(gate.Id)))
        {
            return [];
        }

        var quests = location.QuestPool.FindAll(
            quest => have.IsSupersetOf(quest.RequiredQuests) && (!quest.QuestNpcDiscoveryRequired || have.Contains(quest.NPC!.Id)));
        // OfType drops quests that reward no blueprint. A blueprint for anything but a vehicle
        // counts only if some location has it as its gate; otherwise it stays out of reach and the
        // reachability test fails.
        var blueprints = quests.Select(quest => quest.Rewards.RewardBlueprint).OfType<BlueprintAsset>()
            .Where(found => found.BlueprintType == BlueprintType.Vehicle || Locations.Exists(place => place.RequiredBlueprint == found));
        return
        [
            .. location.NPCUnlockDatas.SelectMany(unlock => (string[])[unlock.unlockID, unlock.NPC!.Id]),
            .. quests.Select(quest => quest.Id),
            .. blueprints.Select(blueprint => blueprint.Id),
        ];
    }
}
