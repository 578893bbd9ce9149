using ProjectVORN;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The screens before and after a run: location, garage, blueprint builder and summary.</summary>
public static class RunScreens
{
    public static Component[] Build(MenuController menu, MainMenuUIManager ui)
    {
        Showroom.Build(ui);
        menu.BlueprintBuilderState = BuilderScreen.Build(ui);
        menu.RegionMapState.GarageState = menu.GarageState = GarageScreen.Build(menu, ui);
        menu.RegionMapState.LocationState = LocationScreen.Build(menu, ui);
        menu.RunResultState = SummaryScreen.Build(ui);
        return [menu.RegionMapState.LocationState, menu.GarageState, menu.BlueprintBuilderState, menu.RunResultState];
    }

    /// <summary>Leads straight to the globe; it stands beside the back button.</summary>
    internal static Button HomeButton(MenuController menu) =>
        IconButton("Home", Icons.Home, menu.OnHomeClicked).Calling(SoundEvents.OnBackPressed).At(Anchor.TopLeft, Margin + 84, Margin);

    /// <summary>Keeps parts together in the middle of a window that is wider or taller than they were laid out for.</summary>
    internal static RectTransform Centred(params ReadOnlySpan<Component> children) => Pile(children).Sized(1280, 720).At(Anchor.Centre);
}
