using ProjectVORN;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The scene between runs. Its 3D stages stand far above one another, so that each camera sees only its own.</summary>
public static class MenuScene
{
    public static void Build()
    {
        var menu = new SceneObject("Menu Controller").Add(new MenuController
        {
            ActiveRunData = Configuration.ActiveRun,
            WelcomeStatePrefab = WelcomeScreen.Template,
        });
        var ui = menu.Object.Add<MainMenuUIManager>();
        var settings = SettingsView.Build();
        menu.CurrencyInfoBar = ui.InfoBarView = CurrencyBar.Build(settings);

        FigureStage.Build(ui);
        var globe = GlobeStage.Build(ui);
        menu.RegionMapState = MapScreen.Build(menu, ui);
        menu.MainMenuState = GlobeScreen.Build(menu, globe, settings);
        var runScreens = RunScreens.Build(menu, ui);
        ui.MasterCanvas = Interface("Menu", [menu.MainMenuState, menu.RegionMapState, .. runScreens, menu.CurrencyInfoBar, settings]);
    }
}
