/*
 * Builds the region map's interface and joins it to the 3D stage. Build creates the screen with
 * its settings, lets MapStage.Build add the stage, scroll bounds and camera control to it, and
 * then lays out the page. The screen gets Marker as the prefab of its map items, and they are
 * moved again each time the camera has been placed.
 */
using ProjectVORN;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>What lies over a region's map: its name, the two counters and the markers of the locations.</summary>
public static class MapScreen
{
    /// <summary>
    /// The item is made first, and the assignments within the layout hand it its icons and labels,
    /// so one run of the lambda gives one item wired to its own parts.
    /// </summary>
    private static readonly Template<UIRegionMapItem> Marker = new("Marker", () =>
    {
        var marker = new UIRegionMapItem { YOffset = 10.5f, PlaySprite = Icons.Play, LockedSprite = Icons.Lock };
        var look = Card(
            Pile(
                marker.SelectIcon = Icon(Surfaces.Knob(Palette.Green), 56).Holding(Icon(Icons.Play, 34)),
                marker.QuestNotificationIcon = Icon(Icons.Quest, 58).Pulsing(0.14f)).Sized(56, 56),
            Column(0, marker.Name = Text("", 23).Outlined(), marker.Stars = StarRow.Flat(27)).Aligned(Align.Center, Align.Start),
            Icon(Surfaces.Pointer(Palette.Cobalt)).Sized(36, 20).At(Anchor.Bottom, 0, -13),
            marker.NewNotification = Text("NEW!", 26).Outlined(0.12f).Tinted(Palette.Yellow).At(Anchor.TopRight, -22, -24).Turned(-10))
            .Spaced(8).Padded(new Insets(10, 8, 18, 10));
        // The negative pivot lies below the card by 0.15 of its height, 12 units for a card 80
        // high. The card thus floats above its location and leaves room for the pointer at its
        // foot.
        return Entry(marker, Clickable("Marker", marker.OnItemClicked, look).Pivoted(0.5f, -0.15f));
    });

    public static StateRegionMap Build(MenuController menu, MainMenuUIManager ui)
    {
        var screen = new StateRegionMap
        {
            ActiveRunData = menu.ActiveRunData,
            MapItemPrefab = Marker,
            MapItemsContainer = Pile().Named("Markers").Fill().With(new UICollection()),
            EnableSnap = true,
            SnapDistanceThreshold = 6,
            DragScrollSpeed = 18,
            DragReleaseSmoothTime = 0.25f,
        };
        // Fills in RegionObjectParent, RegionMap, MapBounds and RegionCameraControl, which the
        // initializer above leaves unset.
        MapStage.Build(screen, menu, ui);

        // The markers place themselves before the camera moves, which would leave them a frame behind the map.
        ui.MainCamera.Require<CameraDirector>().Placed += () => screen.MapItemsContainer.Items.ForEach(item => item.UpdatePosition());
        return Page(screen,
            screen.MapItemsContainer,
            BackButton(screen.OnBackPressed),
            Banner(screen.RegionNameText = Title("")).At(Anchor.Bottom, 0, Margin),
            Row(14, Counter(Icons.MapPin, screen.FoundLocationsText = Number("")), Counter(Icons.Figure, screen.FoundNPCsText = Number("")))
                .At(Anchor.BottomRight, Margin, Margin + 8));
    }

    private static StackLayout Counter(Sprite icon, Label count) => Pill(Icon(icon, 46), count).Padded(new Insets(10, 6, 20, 6));
}
