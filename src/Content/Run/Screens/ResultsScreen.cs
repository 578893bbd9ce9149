/*
 * Builds two result screens, each around a state object that handles the button clicks and holds
 * references to the widgets. For the player's screen, Summary makes the panel and stores its
 * labels and marks in the state; Reveal, a component on that panel, then has the state show the
 * result step by step. The test screen is a single dialog without that staging, and its buttons
 * wait for the state to become active.
 */
using ProjectVORN;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The screens that follow a run: the player's, and the plain one of a test run.</summary>
public static class ResultsScreen
{
    /// <summary>Right of the middle, which leaves the car, or what is left of it, in view.</summary>
    private const float BesideTheCar = 210;

    /// <summary>
    /// With canLeave false the Continue button is still built, but inactive, leaving Try again as
    /// the way on.
    /// </summary>
    public static StateRunResults Build(ActiveRunData run, bool canLeave = true)
    {
        var results = new StateRunResults
        {
            ActiveRunData = run,
            FinishedSprite = Icons.Flag,
            OutOfFuelSprite = Icons.Fuel,
            DriverDownSprite = Icons.Warning,
        };
        var restart = Button("Try again", results.OnRestartClicked, Palette.Blue, Icons.Restart);
        var leave = Button("Continue", results.OnMenuClicked, icon: Icons.Next).OnKey(Key.Enter);
        var panel = Summary(results);
        var buttons = Row(18, restart, canLeave ? leave : leave.Inactive()).PoppingIn();
        results.PanelResults = panel.Object;
        results.PanelButtons = buttons.Object;
        results.RestartButton = restart.Object;
        // Reveal belongs on the panel because its steps start when the panel is enabled, not when
        // the screen is built.
        panel.With(new Reveal(results));

        return Page(results,
            Row(16, results.ResultImage = FreeIcon(), results.FinishTypeText = Text("", 68).Outlined().Tinted(Palette.Yellow))
                .At(Anchor.Top, 0, 36).PoppingIn(),
            panel.At(Anchor.Centre, BesideTheCar, 0).PoppingIn(),
            buttons.At(Anchor.Centre, BesideTheCar, -236));
    }

    public static StateTestRunResults BuildForTests(ActiveRunData run)
    {
        var results = new StateTestRunResults { ActiveRunData = run };
        var restart = Button("Restart", results.OnRestartClicked, Palette.Blue, Icons.Restart);
        var buttons = Row(16, restart, Button("Editor", results.OnRedirectClicked, icon: Icons.Wrench)).PoppingIn();
        results.PanelButtons = buttons.Object;
        results.RestartButton = restart.Object;
        results.RunResultStatisticsText = Paragraph("", 24).Width(400).Aligned(Align.Start);

        // The figures come first; the way on pops in once the screen is up.
        var dialog = Dialog(results.ResultText = Title(""), null, Well(results.RunResultStatisticsText), buttons);
        // The condition sits on the dialog, as the buttons could not watch for their own return
        // while switched off.
        dialog.With(new ShownWhile(buttons.Object, () => results.State == StateBase.StateActive));
        return Page(results, dialog.At(Anchor.Centre, BesideTheCar));
    }

    /// <summary>
    /// Stores each outcome's widgets in the state. The stars, both verdicts and the new-best badge
    /// start inactive, so nothing claims a result before the state has shown one.
    /// </summary>
    private static StackLayout Summary(StateRunResults results)
    {
        var check = Verdict(Icons.Check, "Quest complete!", Palette.Green);
        var cross = Verdict(Icons.Cross, "Not this time", Palette.Red);
        // Kept in a local because the state takes its transform, not the badge itself.
        var best = Badge(Text("New best!", 20), Palette.Orange).At(Anchor.TopRight, -44, 4).Turned(-10).Pulsing().Inactive();
        var goal = Row(8, Note("Goal"), results.ObjectiveResultText = Text("", 24));
        results.CheckMark = check.Object;
        results.FailedX = cross.Object;
        results.NewBestIndicator = best.Transform;

        // The goal row needs a result text that is both active and not empty; otherwise its "Goal"
        // caption would stand there alone.
        return Panel(
            results.StarResult = StarRow.Arched(80).Inactive(),
            check,
            cross,
            Well(results.ResultText = Number("", 54).Outlined().Sized(380, 66), goal, best).Spaced(2)
                .With(new ShownWhile(goal.Object, () => results.ObjectiveResultText is { Object.ActiveSelf: true, Text.Length: > 0 })),
            Row(34, Count(Icons.CommonBrick, out results.CommonBricks), Count(Icons.RareBrick, out results.RareBricks)));
    }

    private static StackLayout Verdict(Sprite icon, string text, Colour colour) => Card(colour, Icon(icon, 44), Heading(text)).Inactive();

    private static StackLayout Count(Sprite icon, out Label count) =>
        Row(8, Icon(icon, 56), count = Number("0", 36).Width(70).Aligned(Align.Start));

    /// <summary>The panel's opening: the result, then the bricks counting up, then the stars.</summary>
    private sealed class Reveal(StateRunResults results) : Component
    {
        /// <summary>
        /// Runs at each enabling of the panel, so showing it again replays the sequence.
        /// </summary>
        protected override void OnEnabled()
        {
            results.DisplayRunResult();
            // The intervals add up: the bricks start 0.2 seconds after the result, and the
            // objective 0.1 later, at 0.3.
            new Sequence(this)
                .AppendInterval(0.2f).AppendCallback(results.DisplayStuds)
                .AppendInterval(0.1f).AppendCallback(() => results.DisplayObjectiveResult(finalCheck: true));
        }
    }
}
