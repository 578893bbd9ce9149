/*
 * Lays out the first-start page and wires it to a StateWelcomePopups, which receives the clicks
 * and holds the panels, labels and toggle. AgeGate and ConsentPanel build the two panels and fill
 * in the state's fields as they go; the template then places both in the same spot beside the
 * figure. The consent links carry LocalPages addresses, and the sheets that answer them are added
 * to the same page.
 */
using ProjectVORN;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The first start: the driver waves beside the age wheel, and then beside the question of consent.</summary>
public static class WelcomeScreen
{
    private const float PanelWidth = 500;
    /// <summary>
    /// Serves as both the height of a number and the step to the next. Five numbers of 58 make 290,
    /// the height of the wheel.
    /// </summary>
    private const float NumberSpacing = 58;

    /// <summary>Instantiate it inside the menu scene, whose figure camera it shows.</summary>
    public static Template<StateWelcomePopups> Template { get; } = new("Welcome", () =>
    {
        // These targets are addresses inside the game rather than web links; LocalPages matches
        // them against the names of its sheets.
        var popups = new StateWelcomePopups
        {
            DriverPrefab = Cast.Driver.Template,
            PRIVACY_URL = LocalPages.Privacy,
            TOS_URL = LocalPages.Terms,
            EULA_URL = LocalPages.Licences,
        };
        var ageGate = AgeGate(popups);
        var consent = ConsentPanel(popups);
        popups.AgeGatePanel = ageGate.Object;
        popups.LegalLinksPanel = consent.Object;
        popups.ContinueButton = Button("Continue", popups.OnOkPressed, icon: Icons.Next).Calling(popups.OnContinueClicked);
        // The button is centred below the panel: (500 - 300) / 2 leaves 100 on either side.
        // LocalPages comes last so that its sheets cover everything else.
        return Page(popups,
            Backdrop(),
            Pile(
                Pile(Rays(560), FigureStage.Picture(MainMenuUIManager.Instance, 480)).Sized(384, 480).At(Anchor.BottomLeft, 0, 20),
                Logo.Build().Shrunk(0.6f).At(Anchor.Top, -268, 36),
                Pile(ageGate, consent).Sized(PanelWidth, 560).At(Anchor.TopRight, 0, 30),
                popups.ContinueButton.Width(300).At(Anchor.BottomRight, (PanelWidth - 300) / 2, 16).PoppingIn()).Sized(920, 680),
            LocalPages.Build());
    });

    private static StackLayout AgeGate(StateWelcomePopups popups)
    {
        var younger = IconButton("Younger", Icons.Minus, popups.SubtractAge).Calling(popups.OnOkPressed);
        // Of the two buttons only this one is handed to the state; the one for older works through
        // its click handlers alone.
        popups.ScrollDownButton = younger.Object;
        return Dialog("Welcome!", null,
            Heading("How old are you?"),
            Pile(
                Wheel(popups),
                younger.At(Anchor.Left, 8),
                IconButton("Older", Icons.Plus, popups.AddAge).Calling(popups.OnOkPressed).At(Anchor.Right, 8)).Sized(420, 290),
            Note("Drag the wheel, or use the buttons.")).Width(PanelWidth);
    }

    private static Image Wheel(StateWelcomePopups popups)
    {
        // Step counts places from the middle: 2 gives an offset of 116, and -1 gives -58.
        static Label Age(int step, float size, float alpha) => Text("", size).Outlined().Tinted(Palette.White.WithAlpha(alpha))
            .Sized(160, NumberSpacing).At(Anchor.Centre, 0, step * NumberSpacing);

        // Later numbers take the positive steps and earlier ones the negative. Size and opacity
        // fall off equally both ways, so the chosen number stands out. The labels start empty.
        popups.ScrollWheel = Pile(
            popups.LastText = Age(2, 30, 0.35f),
            popups.NextText = Age(1, 36, 0.7f),
            popups.SelectedText = Age(0, 46, 1),
            popups.PreviousText = Age(-1, 36, 0.7f),
            popups.FirstText = Age(-2, 30, 0.35f));
        // The numbers are children of the touch area, so its mask clips them when they move past
        // the edge.
        popups.AgeScrollTrigger = TouchArea("Age Wheel").Fill(6).Holding(popups.ScrollWheel);
        popups.AgeScrollTrigger.Object.Add<Mask>();
        // The orange tile is listed before the touch area so that the numbers are drawn over it.
        return Surface("Wheel", Surfaces.Hollow(Palette.Navy.Shaded(0.55f))).Sized(220, 290).Holding(
            Surface("Chosen", Surfaces.Tile(Palette.Orange)).Sized(196, 68).At(Anchor.Centre, 0, -3),
            popups.AgeScrollTrigger);
    }

    private static StackLayout ConsentPanel(StateWelcomePopups popups)
    {
        // Both answers share this group, which ties them together as alternatives.
        var answers = new ToggleGroup();
        Button Link(string caption, Action open) =>
            CardButton(caption, open, Palette.Blue, Text(caption, 21).Outlined()).Calling(popups.OnOkPressed).Height(58).Grow();

        // The state keeps only the toggle for yes. The one for no reports through
        // OnLegalToggleDeclined and is not stored.
        return Dialog("Your choice", null,
            Paragraph("May Vorn keep usage notes, such as which screens you open? They stay in a log on this computer. "
                + "The game is the same either way."),
            Row(10, Link("Privacy", popups.OpenPrivacy), Link("Terms", popups.OpenTOS), Link("Licences", popups.OpenEULA)),
            Divider(),
            popups.AcceptLegalToggle = Choice("Yes, I accept", popups.OnLegalToggleAccepted, answers),
            Choice("No, thank you", popups.OnLegalToggleDeclined, answers)).Width(PanelWidth).Stretched();
    }
}
