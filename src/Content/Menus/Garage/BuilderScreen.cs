/*
 * Lays out the builder page and hands its parts to the screen state, which holds the references
 * and receives the button events. Stage shows the camera pictures, the plan and the progress bar;
 * Sidebar holds the brick list and the build button, or the closing message. Parts that depend on
 * the state are watched through conditions, not switched here.
 */
using ProjectVORN;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The blueprint builder: the growing model at the left, and the bricks that it still needs at the right.</summary>
public static class BuilderScreen
{
    /// <summary>
    /// The factory makes a new row object on each call and binds the add button to that row, so the
    /// rows do not share press state.
    /// </summary>
    private static readonly Template<UIBlueprintResourceItem> ResourceRow = new("Resource", () =>
    {
        var row = new UIBlueprintResourceItem { ResourceCompleteIcon = Icons.Check };
        // The click action is null because the button works by press and release.
        row.AddButton = IconButton("Add", Icons.Plus, null, size: 64).Held(row.AddResourcePressed, row.AddResourceReleased);
        return Card(
            row.ResourceIcon = Icon(null, 64),
            Column(0, row.ResourceName = Text("", 21), row.ResourceValueText = Number("", 34).Outlined().Tinted(Palette.Yellow))
                .Aligned(Align.Center, Align.Start).Grow(),
            row.AddButton).Height(100).With(row);
    });

    public static StateBlueprintBuilder Build(MainMenuUIManager ui)
    {
        // Starts inactive and is handed to the screen as an object to switch on. It comes last in
        // the page, after the parts that it should fall over.
        var confetti = Pile().Named("Confetti").Fill().With(new ConfettiShower()).Inactive();
        var screen = new StateBlueprintBuilder
        {
            Previews = ui.Menu3DVisuals,
            ResourceItemPrefab = ResourceRow,
            MaxTimeStep = 0.14f,
            TimeStepAcceleration = 0.6f,
            Confettis = confetti.Object,
        };
        return Page(screen,
            Backdrop(Palette.Teal.Shaded(0.3f)),
            RunScreens.Centred(Stage(screen, ui).At(Anchor.BottomLeft, Margin, Margin), Sidebar(screen).At(Anchor.Right, Margin, -46)),
            BackButton(screen.OnBackPressed),
            confetti);
    }

    /// <summary>
    /// Both camera pictures take the same spot, and each is shown only while its own camera is
    /// enabled.
    /// </summary>
    private static RectTransform Stage(StateBlueprintBuilder screen, MainMenuUIManager ui) => Pile(
        Showroom.Spotlight(),
        WhileInUse(ui.CarCamera),
        WhileInUse(ui.ItemCamera),
        Plan(screen).At(Anchor.TopLeft, 0, -4),
        Bar(out screen.BlueprintProgressBar, Palette.Green, 640, 56).At(Anchor.Bottom, 0, 10)
            .Holding(screen.BlueprintProgressText = Heading(""))).Sized(820, 590);

    /// <summary>What the heap on the table is to become, pinned up until it is finished.</summary>
    private static RectTransform Plan(StateBlueprintBuilder screen)
    {
        var sheet = BlueprintSheet.Of(screen.BlueprintImage = Icon(null, 136), 240, 150).Turned(4);
        // The watcher sits on the outer pile, so hiding the sheet does not switch off the object
        // that has to show it again. Its condition reads InProgressStateRoot, which Sidebar sets
        // only after Stage has run, so it must not be evaluated while the page is being built.
        return Pile(sheet).Sized(240, 150).With(new ShownWhile(sheet.Object, () => screen.InProgressStateRoot.ActiveSelf))
            .Require<RectTransform>();
    }

    private static ShownWhile WhileInUse(Camera camera)
    {
        var picture = Showroom.Picture(camera);
        return Pile(picture).At(Anchor.Centre, 0, 44).With(new ShownWhile(picture.Object, () => camera.Enabled));
    }

    private static StackLayout Sidebar(StateBlueprintBuilder screen)
    {
        screen.BuildButton = Button("Hold to build", null, Palette.Orange, Icons.Wrench)
            .Held(screen.BuildButtonPressed, screen.BuildButtonReleased);
        screen.NotEnoughBricksText = Paragraph("Not enough bricks.\nCollect more on your runs!", 24).Tinted(Palette.Yellow);
        var rows = List(10);
        var ok = Button("OK", screen.OnBackPressed, icon: Icons.Check);
        // The build button and the shortage text fill the same 100-high pile, so only one of them
        // should be visible at a time.
        var building = List(14,
            Note("Bricks still needed"),
            rows,
            Spacer(),
            Pile(screen.BuildButton.Fill(), screen.NotEnoughBricksText.Fill()).Height(100));
        var built = List(8,
            Pile(Rays(300), Icon(Icons.Trophy, 160).Pulsing()).Grow(),
            Title("Well built!").Tinted(Palette.Yellow).Waving(),
            Pile(ok.Fill()).Height(92));
        // The state fills the list through this container and tells the two phases apart by their
        // root objects. Plan also depends on the in-progress root being the whole building column.
        screen.ResourceItemContainer = rows.Transform;
        screen.OkButton = ok.Object;
        screen.InProgressStateRoot = building.Object;
        screen.CompletedStateRoot = built.Object;
        return Dialog(screen.BlueprintNameText = Text("Blueprint", 34).Outlined(), null, building.Grow(), built.Grow())
            .Padded(new Insets(22, 54, 22, 28)).Stretched().AtLeast(0, 0).Sized(410, 480);
    }

    /// <summary>The release counts wherever the pointer has got to by then.</summary>
    private static Button Held(this Button button, Action pressed, Action released)
    {
        // Both handlers are needed as a pair: a press without its release would leave the screen
        // believing that the button is still down.
        button.With(new PointerTrigger()).On(PointerAction.Down, _ => pressed()).On(PointerAction.Up, _ => released());
        return button;
    }
}
