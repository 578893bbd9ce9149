using ProjectVORN;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The screens before and after a run: location, garage, blueprint builder and summary.</summary>
public static class RunScreens
{
    public static Component[] Build(MenuController menu, MainMenuUIManager ui)
    {
        var location = menu.RegionMapState.LocationState = new StateLocation();
        return
        [
            Page(location, BackButton(location.OnBackPressed)),
            menu.GarageState = Page(new StateGarage()),
            menu.BlueprintBuilderState = Page(new StateBlueprintBuilder()),
            menu.RunResultState = Page(new StateRunSummary()),
        ];
    }
}
