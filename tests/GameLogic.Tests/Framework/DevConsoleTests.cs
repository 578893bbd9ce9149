/*
 * Runs the developer console's cheats against live player data and checks what they change and
 * what they leave alone. Each test gets its own SmallWorld, entered before the console is added,
 * and calls the cheats on that console. The outcome is then read from the wallet, the inventory or
 * the PlayerDataManager, not from the console itself.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Tests.Data;

namespace Vorn.Tests.Framework;

public sealed class DevConsoleTests : HostedTest
{
    private readonly SmallWorld _world = new SmallWorld().Enter();
    private readonly DevConsole _cheats = new SceneObject("Console").Add<DevConsole>();

    [Fact]
    public void Each_gift_adds_a_thousand_and_is_announced_but_emptying_the_wallet_is_not()
    {
        var announced = new List<(string, int)>();
        PlayerWalletManager.OnCurrencyIncreasedEvent += update => announced.Add((update.Id, update.UpdateAmount));
        PlayerWalletManager.OnCurrencyDecreasedEvent += update => announced.Add((update.Id, -update.UpdateAmount));

        _cheats.AddResource(Currency.CommonBricks);
        _cheats.AddResource(Currency.CommonBricks);
        Assert.Equal(2000, PlayerWalletManager.Instance.GetCurrencyById(Currency.CommonBricks).Amount);

        // Both handlers are still subscribed, and a decrease would be recorded as a negative
        // amount, so a list that still holds just the two gifts proves that the reset raises
        // neither event.
        _cheats.ResetResources();
        Assert.All(PlayerData.Self.Wallet.Currencies, currency => Assert.Equal(0, currency.Amount));
        Assert.Equal([(Currency.CommonBricks, 1000), (Currency.CommonBricks, 1000)], announced);
    }

    [Fact]
    public void Unlocking_blueprints_leaves_owned_progress_alone_and_completing_a_kind_leaves_the_others()
    {
        PlayerDataManager.Instance.GiveBlueprint(_world.Bridge);
        var bridge = PlayerDataManager.Instance.TryGetBlueprint("bridge");
        // One collected resource marks the bridge as started; an unlock that replaced owned
        // blueprints would lose this 1.
        bridge.CollectedResources[0].CurrentAmount = 1;

        _cheats.UnlockBlueprints();
        _cheats.CompleteAllBlueprintsByType(BlueprintType.Vehicle);

        Assert.Equal(["bridge", "buggy"], PlayerData.Self.Inventory.Blueprints.Select(blueprint => blueprint.Id));
        Assert.Equal((1, true), (bridge.CollectedResources[0].CurrentAmount, PlayerDataManager.Instance.TryGetBlueprint("buggy").Completed));
    }

    [Fact]
    public void Unlocking_places_stops_at_one_the_catalog_lacks_and_keeps_those_before_it()
    {
        // Mapped when it is loaded, the catalog knows nothing of a place added to a region afterwards.
        Assert.NotNull(ProjectVORN.Assets.MasterCatalog.Instance);
        _world.Home.RegionLocations.Add(new RegionLocationAsset { Id = "nowhere", ParentRegion = _world.Home, AdventureLevel = new() });

        var failure = Record.Exception(_cheats.UnlockLocations);

        Assert.Equal("No Location found with id: nowhere", failure?.Message);
        // The mill stays found although the call threw, so a failure does not roll back earlier
        // unlocks; the cave was not reached.
        Assert.Equal((true, false), (PlayerDataManager.Instance.IsLocationFound("mill"), PlayerDataManager.Instance.IsLocationFound("cave")));
    }
}
