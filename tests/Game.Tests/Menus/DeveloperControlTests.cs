/*
 * Checks the shortcuts that a developer gets in the menu and in the garage. Both tests start a
 * game of their own, because developer mode is an option given at the start, go through the first
 * start and then press the buttons by their labels. They compare the player's data before and
 * after, and check the log for errors at the end.
 */
using ProjectVORN;
using ProjectVORN.Assets;
using ProjectVORN.Data;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

public sealed class DeveloperControlTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void They_show_only_for_a_developer_and_a_reset_leads_back_to_the_first_start(bool isDeveloper)
    {
        using var game = new Playtest.Game(new GameOptions { DeveloperMode = isDeveloper, Scene = nameof(GameManager.Scenes.MenuScene) });
        game.PassFirstStart();
        game.WaitFor("Explore");
        Assert.Equal(isDeveloper, game.CanClick("Developer"));
        if (isDeveloper)
        {
            game.Click("Developer");
            game.Click("Add gems");
            game.CheckLayout();
            Assert.Equal(1000, PlayerWalletManager.Instance.GetCurrencyById(Currency.Gems).Amount);
            game.Click("Reset progress");
            // This can be passed again only if the reset has brought back the questions of the
            // first start.
            game.PassFirstStart();
            Assert.Equal(0, PlayerWalletManager.Instance.GetCurrencyById(Currency.Gems).Amount);
        }

        game.CheckNoErrors();
    }

    [Fact]
    public void The_garage_gives_a_developer_every_car_then_builds_them_all_and_leaves_other_blueprints_as_they_were()
    {
        using var game = new Playtest.Game(new GameOptions { DeveloperMode = true });
        game.PassFirstStart();
        game.OpenMap();
        game.OpenLocation(Catalog.Regions()[0].RegionLocations[0].Name);
        game.ChooseAdventure();
        var manager = PlayerDataManager.Instance;
        var cars = MasterCatalog.AllBlueprints.BlueprintList.Where(blueprint => blueprint.BlueprintType == BlueprintType.Vehicle).ToList();
        // Kept as saved text and not as references, so that a change inside one of these
        // blueprints shows up in the later comparison.
        var others = PlayerData.Self.Inventory.Blueprints.Where(owned => cars.TrueForAll(car => car.Id != owned.Id)).Select(SaveFormat.Write).ToList();
        // Cars finished beforehand are noted, because owning all must neither complete a car nor
        // undo a completed one.
        var built = cars.Where(car => manager.HasBlueprint(car.Id) && manager.TryGetBlueprint(car.Id).Completed).Select(car => car.Id).ToList();

        game.Click("Own all");
        Assert.All(cars, car => Assert.Equal(built.Contains(car.Id), manager.TryGetBlueprint(car.Id).Completed));
        game.Click("Build all");
        Assert.All(cars, car => Assert.True(manager.TryGetBlueprint(car.Id).Completed, car.Id));
        Assert.Equal(others, PlayerData.Self.Inventory.Blueprints.Where(owned => cars.TrueForAll(car => car.Id != owned.Id)).Select(SaveFormat.Write));

        game.ChooseCar(Fleet.Bandit.Name);
        // Choosing a car that has just been built must leave the way to play open.
        Assert.True(game.CanClick("Play"));
        game.CheckNoErrors();
    }
}
