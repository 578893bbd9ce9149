/*
 * Builds the garage page and wires it to a StateGarage. The state is made first, since the buttons
 * call its methods, and each helper then stores the parts it makes in the state's fields while
 * returning them for the layout. Stage makes the left half and Sidebar the right. What is shown
 * for a given car is not decided here: texts and icons start with placeholders, and alternatives
 * lie on top of each other.
 */
using ProjectVORN;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The garage: a car on its turntable at the left, and its statistics, the gadgets and the way on at the right.</summary>
public static class GarageScreen
{
    public static StateGarage Build(MenuController menu, MainMenuUIManager ui)
    {
        var screen = new StateGarage
        {
            ActiveRunData = menu.ActiveRunData,
            BlueprintBuilderState = menu.BlueprintBuilderState,
            LockedColor = Palette.Slate,
            LockOpened = Icons.OpenLock,
        };
        return Page(screen,
            Backdrop(),
            RunScreens.Centred(
                Stage(screen, ui).At(Anchor.BottomLeft, Margin, Margin),
                Sidebar(screen).At(Anchor.BottomRight, Margin, Margin)),
            BackButton(screen.OnBackPressed),
            RunScreens.HomeButton(menu),
            DeveloperControls(screen).At(Anchor.TopLeft, Margin, 104),
            Settling.Shield());
    }

    private static RectTransform Stage(StateGarage screen, MainMenuUIManager ui)
    {
        // Showroom.Build must have run by now, because it is what sets ui.CarCamera, and Picture
        // looks for the turntable among that camera's parents.
        screen.CarRawImage = Showroom.Picture(ui.CarCamera);
        // The name banner is 440 wide and so reaches 220 to each side, while the arrows, 80 wide
        // and centred 280 out, begin at 240. A wider banner needs the arrows moved too.
        return Pile(
                Showroom.Spotlight(),
                Pile(screen.CarRawImage).At(Anchor.Centre, 0, 44),
                Blueprint(screen).At(Anchor.Centre, 0, 50),
                IconButton("Previous car", Icons.Left, () => screen.OnVehicleChangeClicked(-1), size: 80).At(Anchor.Bottom, -280),
                Banner(screen.CarNameText = Title("")).Width(440).At(Anchor.Bottom, 0, 2),
                IconButton("Next car", Icons.Right, () => screen.OnVehicleChangeClicked(1), size: 80).At(Anchor.Bottom, 280),
                screen.CarBuildStateInfoText = Title("Under construction").Tinted(Palette.Yellow).Dangling().At(Anchor.Top, 0, 10))
            .Sized(820, 590).Require<RectTransform>();
    }

    private static RectTransform Blueprint(StateGarage screen)
    {
        var glow = Rays(640);
        screen.BluePrintVisual = BlueprintSheet.Of(screen.BlueprintIcon = Icon(null, 320), 544, 340).Turned(2).RectTransform;
        screen.LockIcon = Icon(Icons.Lock, 150).At(Anchor.TopRight, 30, 60).Pivoted(0.5f, 0.5f).RectTransform;
        var cost = Row(14, Cost(Icons.CommonBrick, out screen.CommonResourcesText), Cost(Icons.RareBrick, out screen.RareResourcesText));
        var panel = Pile(glow, screen.BluePrintVisual, screen.LockIcon, cost.At(Anchor.Bottom)).Sized(544, 430);
        screen.BluePrintGlow = glow.Object;
        // The container holds the glow, the sheet, the lock and the cost together, whereas
        // BluePrintGlow is the glow alone, so the rays can be switched apart from the rest.
        screen.BlueprintInfoContainer = panel.Object;
        return panel;
    }

    /// <summary>
    /// Returns the card for the layout and hands its number label out, so that the caller can keep
    /// it in the state. Statistic does the same with the fill of its bar.
    /// </summary>
    private static StackLayout Cost(Sprite icon, out Label amount) =>
        Card(Palette.Navy, Icon(icon, 52), amount = Number("0", 34)).AtLeast(160, 0);

    private static StackLayout Sidebar(StateGarage screen)
    {
        // With returns the component it is given, so the field receives the CanvasGroup over all
        // four bars and not the list. It must therefore stay the last call of the chain.
        screen.StatBarsCanvasGroup = List(8,
            Statistic("Speed", Icons.TopSpeed, Palette.Orange, out screen.StatBarSpeed),
            Statistic("Handling", Icons.Grip, Palette.Teal, out screen.StatBarHandling),
            Statistic("Fuel economy", Icons.FuelEconomy, Palette.Green, out screen.StatBarFuelConservation),
            Statistic("Toughness", Icons.Armour, Palette.Red, out screen.StatBarHealth)).With(new CanvasGroup());
        screen.PlayButton = Button("Play", screen.OnPlayButtonClicked, icon: Icons.Play);
        screen.BuilderButton = Button("Build", screen.OnBuilderButtonClicked, Palette.Orange, Icons.Wrench);
        screen.BlueprintMissingText = Paragraph("Win this blueprint in a quest!", 26).Outlined();
        // The play button, the build button and the missing-blueprint text all fill one pile 92
        // high, so the sidebar keeps its size whichever of them is shown.
        return List(12,
            Panel(
                screen.StatBarsCanvasGroup,
                Divider(),
                Switch("Wings", screen.OnGadgetToggleGlider, Icons.Wings).Clicking(screen),
                Switch("Booster", screen.OnGadgetToggleLandingBoost, Icons.Booster).Clicking(screen))
                .Spaced(10).Padded(new Insets(20, 22, 20, 26)).Stretched(),
            Pile(screen.PlayButton.Fill(), screen.BuilderButton.Fill(), screen.BlueprintMissingText.Fill()).Height(92)).Width(410);
    }

    /// <summary>
    /// Runs the screen's OnOkPressed on each change of the switch, on or off alike, besides the
    /// switch's own action. It returns the same switch, so it can end a chain.
    /// </summary>
    private static Toggle Clicking(this Toggle toggle, StateGarage screen)
    {
        toggle.Changed += _ => screen.OnOkPressed();
        return toggle;
    }

    private static StackLayout Statistic(string name, Sprite icon, Colour colour, out Image fill) =>
        Row(Icon(icon, 52), Column(2, Text(name, 21), Bar(out fill, colour, 300, 26)).Aligned(Align.Center, Align.Start));

    private static DevConsole DeveloperControls(StateGarage screen) => screen.DevConsole = List(6,
            screen.UnlockBlueprintsButton = Command("Own all", screen.OnDevUnlockAllClicked),
            screen.CompleteBlueprintsButton = Command("Build all", screen.OnDevCompleteAllCarsClicked))
        .With(new DevConsole()).DeveloperOnly();

    private static Button Command(string caption, Action run) => CardButton(caption, run, Palette.Purple, Text(caption, 20));
}
