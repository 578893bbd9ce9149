/*
 * Builds the main menu's page around a StateMainMenu, which gets the globe and the menu's other
 * states. Swipes and arrows call the same two methods of the state to change region. The parts
 * that the state works with, such as the region's name, the way in and the indicator, are stored
 * in it as they are made.
 */
using ProjectVORN;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The main menu over the globe: arrows to turn it, the region's name and the way in.</summary>
public static class GlobeScreen
{
    private const float ArrowReach = 470;
    private const int RingSize = 130;

    /// <summary>
    /// The narrower white line is drawn over the red one, which leaves a red border on both sides
    /// of it. The order matters, since the red would cover the white.
    /// </summary>
    private static readonly Lazy<Sprite> Ring = new(() => Painting.Sprite(256, 256, 2, canvas =>
    {
        canvas.Disc(64, 64, 57, Painting.Pen(Palette.Red, 10));
        canvas.Disc(64, 64, 57, Painting.Pen(Palette.White, 5));
    }));

    public static StateMainMenu Build(MenuController menu, WorldMap globe, UIViewSettings settings)
    {
        var screen = new StateMainMenu { RegionMapState = menu.RegionMapState, ActiveRunData = menu.ActiveRunData, WorldMap = globe };
        // The area fills the whole page, so it is added before the logo and the buttons, which
        // then lie above it.
        var swipe = TouchArea("Globe").Fill().With(new UISwipeSelector());
        swipe.OnSwipeLeft.Add(screen.SelectPreviousRegion);
        swipe.OnSwipeRight.Add(screen.SelectNextRegion);
        screen.RegionNameCanvasGroup = Banner(Title("")).Width(400).At(Anchor.Bottom, 0, 112).With(new CanvasGroup());
        // Must be set before the page is put together, which places it. It shares its spot with
        // the sign from Closed: their middles are at Margin + 42 and Margin + 44.
        screen.SelectButton = Button("Explore", screen.OnSelectRegionButtonClicked, icon: Icons.Play).Height(80).Width(280);
        return Page(screen,
            screen.MapIndicator = Indicator(),
            swipe,
            Logo.Build().Shrunk(0.46f).At(Anchor.TopLeft, Margin, Margin + 14),
            IconButton("Settings", Icons.Gear, settings.Show, size: 64).Calling(screen.OnOkPressed).At(Anchor.TopRight, Margin, Margin),
            IconButton("Previous region", Icons.Left, screen.SelectPreviousRegion, size: 92).At(Anchor.Centre, -ArrowReach),
            IconButton("Next region", Icons.Right, screen.SelectNextRegion, size: 92).At(Anchor.Centre, ArrowReach),
            screen.RegionNameCanvasGroup,
            Closed(screen).At(Anchor.Bottom, 0, Margin + 12),
            screen.SelectButton.At(Anchor.Bottom, 0, Margin + 2).Pulsing(0.04f),
            DeveloperPanel.Build(screen));
    }

    /// <summary>Stands in for the way in while the region is closed.</summary>
    private static RectTransform Closed(StateMainMenu screen)
    {
        var sign = Pill(Icon(Icons.Lock, 48)).Padded(new Insets(16, 6));
        // ShownWhile sits on the outer pile and switches only the sign inside. On the sign itself
        // it would be switched off along with it and could not bring it back.
        return Pile(sign).Height(64).With(new ShownWhile(sign.Object, () => !screen.SelectButton.Object.ActiveSelf)).Require<RectTransform>();
    }

    private static UIWorldMapIndicator Indicator()
    {
        // Sized by its rectangle alone: a layout size would put it back to full every frame, and the circles are to grow.
        static RectTransform Circle() => FreeIcon(Ring.Value, RingSize).Named("Circle").Tinted(Palette.White.WithAlpha(0)).RectTransform;

        // Both circles start fully clear. The second runs 0.6 seconds behind, a third of the 1.8
        // that each takes, so the two don't grow in step.
        var indicator = new UIWorldMapIndicator
        {
            CircleOneRect = Circle(),
            CircleOneDuration = 1.8f,
            CircleTwoRect = Circle(),
            CircleTwoDuration = 1.8f,
            CircleTwoDelay = 0.6f,
        };
        return Pile(indicator.CircleOneRect, indicator.CircleTwoRect).Named("Indicator").With(indicator);
    }
}
