/*
 * Follows the player between the globe, the region map and a location, and back into the menus
 * after a run. The constructor passes the first start, so each test begins with the menus ready
 * for use. Runs are not driven here: a helper fills in the active run by hand and switches to the
 * menu scene, and the tests then check which screen opens and what was paid.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class NavigationTests : MenuTest
{
    public NavigationTests() => Game.PassFirstStart();

    private static MainMenuUIManager Ui => MainMenuUIManager.Instance;

    [Fact]
    public void The_globe_turns_both_ways_and_only_an_unlocked_region_can_be_entered()
    {
        var canyon = Catalog.Regions()[1];
        // One unlocked location is enough to make the second region enterable. The regions beyond
        // it stay locked and show "Coming soon!".
        PlayerDataManager.Instance.UnlockRegionLocation(canyon.RegionLocations[0].Id);
        (Action Turn, string Name)[] steps =
        [
            (() => Game.Click("Previous region"), "Coming soon!"),
            (() => Game.Click("Next region"), Home.Name),
            (() => Game.Drag("Globe", new Vector2(-200, 0), seconds: 0.15f), canyon.Name),
            (() => Game.Drag("Globe", new Vector2(-200, 0), seconds: 0.6f), canyon.Name),
            (() => Game.Drag("Globe", new Vector2(-80, 0), seconds: 0.1f), canyon.Name),
            (() => Game.Click("Next region"), "Coming soon!"),
            (() => Game.Drag("Globe", new Vector2(200, 0), seconds: 0.15f), canyon.Name),
        ];
        foreach (var (turn, name) in steps)
        {
            turn();
            Game.Wait(1);
            Assert.True(Game.Sees(name));
            Assert.Equal(name != "Coming soon!", Game.CanClick("Explore"));
            var globe = Game.WaitFor<StateMainMenu>();
            // The name of a locked region is dimmed to 0.7, in step with the Explore button that
            // cannot be clicked.
            Assert.Equal(name == "Coming soon!" ? 0.7f : 1, globe.RegionNameCanvasGroup.Alpha);
            var ring = globe.MapIndicator.Transform.Position;
            Assert.Equal(Screen.Width / 2f, ring.X, tolerance: 1f);
            Assert.InRange(ring.Y, Screen.Height * 0.5f, Screen.Height * 0.9f);
            Game.CheckLayout();
        }
    }

    [Fact]
    public void Back_and_home_lead_to_the_globe_and_the_currency_bar_shows_only_at_a_location()
    {
        var menu = Scene.Find<MenuController>()!;
        (bool Globe, bool Map, bool Bar) Shown() => (Ui.WorldParent.ActiveSelf, Ui.RegionVCam.Enabled, Ui.InfoBarView.Object.ActiveSelf);
        // Back takes two steps, from the location to the map and then to the globe, and the
        // currency bar is already gone after the first. Home makes the same way in one step.
        void GoBack()
        {
            Game.Click("Back");
            Assert.Equal((false, true, false), Shown());
            Game.Click("Back");
        }

        foreach (var leave in (Action[])[GoBack, menu.OnHomeClicked])
        {
            Game.OpenMap();
            Game.OpenLocation(Home.RegionLocations[0].Name);
            Assert.Equal((false, true, true), Shown());
            leave();
            Assert.IsType<StateMainMenu>(Game.State);
            Assert.Equal((true, false, false), Shown());
        }

        // Home is pressed once more on the globe itself, which must leave the menu usable.
        menu.OnHomeClicked();
        Game.WaitFor("Explore");
    }

    [Fact]
    public void An_adventure_without_a_find_is_paid_once_and_opens_the_map_even_if_the_save_fails()
    {
        // The failed save must not cost the player anything in this session: the 70 coins are in
        // the wallet and the map opens as usual.
        WhileSavingFails(() => ComeBackFromAdventure(RunResultData.RunResultType.OutOfFuel));
        Assert.IsType<StateRegionMap>(Game.State);
        Assert.Equal(70, Balance(Currency.Coins));
        Game.OpenLocation(Home.RegionLocations[0].Name);
        Assert.True(Game.Sees("70"));

        ComeBackFromAdventure(RunResultData.RunResultType.DriverDown);
        // The restart reads the balance from the disk. 70 from each of the two runs makes 140, so
        // the first payment was saved along with the second and neither was paid twice.
        Restart();
        Assert.Equal(140, Balance(Currency.Coins));
    }

    [Fact]
    public void A_cancelled_run_pays_nothing_and_a_region_that_is_not_on_the_globe_selects_the_first()
    {
        // No region of the catalog has this id, so the globe falls back to the first. The helper
        // still reports 70 coins collected, and a cancelled run must drop them.
        ComeBackFromAdventure(RunResultData.RunResultType.Cancelled, new RegionAsset { Id = "atlantis" });
        Assert.Equal(Home, Assert.IsType<StateMainMenu>(Game.State).WorldMap.CurrentSelectedRegion.Region);
        Assert.Equal(0, Balance(Currency.Coins));
    }

    private void ComeBackFromAdventure(RunResultData.RunResultType ending, RegionAsset? region = null)
    {
        var location = PlayerDataManager.Instance.GetRegionLocationData(Home.RegionLocations[0].Id);
        Run.Region.CurrentRegion = region ?? Home;
        Run.QuestInformation = new RunQuestData(location.AdventureQuest, location.LocationId);
        Run.Result = new RunResultData { ResultType = ending, CoinsCollected = 70 };
        GameManager.Instance!.SwitchToScene(GameManager.Scenes.MenuScene);
        // Set after the switch is asked for and before the menus are awaited, so that they find a
        // return from a run although none was played.
        GameManager.Instance.PreviousScene = GameManager.Scenes.GameScene;
        WaitForMenus();
    }
}
