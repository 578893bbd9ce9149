/*
 * Exercises the show and hide states of sub views (UIViewBase) and of whole screens (StateUIBase),
 * which a StateManager stacks. Visibility has several layers that move separately: the object's
 * active flag, the canvas, the input and the alpha. The tests therefore compare them together as
 * one tuple, so that a change to one layer cannot slip by. Sounds, the time scale and the log are
 * checked as side effects of the same calls.
 */
using ProjectVORN.UI;
using static ProjectVORN.UI.UIViewBase;

namespace Vorn.Tests.Framework;

public sealed class ViewTests : HostedTest
{
    [Fact]
    public void A_sub_view_has_three_ways_of_being_away_and_comes_back_from_each_with_its_sound()
    {
        var sounds = new List<string>();
        SoundEvents.ActivatePlayViewEvent += sounds.Add;
        var view = Sheet().Add<UIViewBase>();
        (Action Leave, (ViewFlags, bool, bool, bool, float) Expected)[] ways =
        [
            (() => view.Hide(true), (ViewFlags.Hidden, true, true, true, 0)),
            (() => view.Hide(false), (ViewFlags.Hidden, true, false, false, 1)),
            (() => { view.ToggleInput(false); view.Deactivate(); }, (ViewFlags.Deactivated, false, true, true, 1)),
        ];

        // Each way out starts from the state that the last Show restored. Hide(true) only drops
        // alpha to 0, Hide(false) turns off canvas and input but leaves alpha at 1, and Deactivate
        // switches the object off. The third way locks input first, yet input is expected open
        // after Deactivate.
        foreach (var (leave, expected) in ways)
        {
            leave();
            Assert.Equal(expected, Condition(view));
            view.Show();
            Assert.Equal((ViewFlags.Visible, true, true, true, 1), Condition(view));
        }

        // Three rounds of leaving and showing give three entries, one per round, each holding the
        // view's full type name.
        Assert.Equal(Enumerable.Repeat("ProjectVORN.UI.UIViewBase", 3), sounds);
    }

    [Fact]
    public void The_initializer_starts_its_direct_children_only()
    {
        var root = new SceneObject("Root");
        var hidden = Sheet(root).Add<UIViewBase>();
        var visible = Sheet(root).Add(new UIViewBase { BehaviourAtStart = ViewFlags.Visible });
        var nested = Sheet(visible.Object).Add(new UIViewBase { BehaviourAtStart = ViewFlags.Deactivated });
        // Switched off beforehand, so the view can only pass if the initializer turns its object
        // on again.
        visible.Object.SetActive(false);

        // Added last because the checks follow with no frame in between: the views must already be
        // in the tree when the initializer arrives.
        root.Add<CanvasViewsBehaviourInitializer>();

        Assert.Equal((ViewFlags.Hidden, false, false, false, 1), Condition(hidden));
        Assert.Equal((ViewFlags.Visible, true, true, true, 1), Condition(visible));
        // The nested view asks to start deactivated, so it would be off if the initializer went
        // deeper than one level. Its parent has to be active as well for this to hold.
        Assert.True(nested.Object.ActiveInHierarchy);
    }

    [Fact]
    public void Only_the_top_screen_is_shown_and_every_change_ends_a_pause()
    {
        var stack = new SceneObject("Stack").Add<StateManager>();
        var (lower, upper) = (NewScreen(), NewScreen());
        static (bool, bool, bool) Shown(StateUIBase screen) =>
            (screen.ViewRoot!.Object.ActiveSelf, screen.CanvasEnabled, !screen.InputLocked);

        stack.SetActiveState(lower);
        // A scale of 0 stands for a pause. Later the scale is set to 2, which shows that a change
        // of screen sets it to exactly 1 and does not merely lift a zero.
        Time.Scale = 0;
        stack.SetActiveState(upper);
        Assert.Equal(((false, false, false), (true, true, true), 1f), (Shown(lower), Shown(upper), Time.Scale));

        Time.Scale = 2;
        // Ending the top screen uncovers the one below, which must get its object, canvas and
        // input back.
        upper.EndState();
        Assert.Equal(((true, true, true), (false, false, false), 1f), (Shown(lower), Shown(upper), Time.Scale));

        // The input lock is kept apart from the canvas group: closing the group to rays by hand
        // does not make the screen report itself locked.
        lower.CanvasGroup!.BlocksRays = false;
        Assert.False(lower.InputLocked);
    }

    [Fact]
    public void A_screen_of_its_own_accord_switches_only_canvas_and_input_and_says_nothing()
    {
        var screen = NewScreen();
        var sounds = new List<string>();
        SoundEvents.ActivatePlayStateEvent += sounds.Add;
        SoundEvents.ActivatePlayViewEvent += sounds.Add;
        // The root is turned off first and must stay off through Show and both kinds of Hide. Only
        // the StateManager's path switches that object.
        screen.ViewRoot!.Object.SetActive(false);
        (Action Change, (bool Hidden, bool Drawn, bool Input, float Alpha) Expected)[] changes =
        [
            (() => screen.Hide(true), (true, true, true, 0)),
            (screen.Show, (false, true, true, 1)),
            (() => screen.Hide(false), (true, false, false, 1)),
        ];

        foreach (var (change, expected) in changes)
        {
            // Paused again before each change, since each one is expected to bring the scale back
            // to 1.
            Time.Scale = 0;
            change();
            Assert.Equal(expected, (screen.IsHidden, screen.CanvasEnabled, !screen.InputLocked, screen.CanvasGroup!.Alpha));
            Assert.Equal((false, 1f), (screen.ViewRoot.Object.ActiveSelf, Time.Scale));
        }

        Assert.Empty(sounds);
    }

    [Fact]
    public void Missing_parts_are_named_in_the_log()
    {
        var screen = new SceneObject("Bare").Add<StateUIBase>();
        Assert.Null(screen.Canvas);
        // Without a view root the lookup logs an error; with a root that lacks the component, as
        // below, it logs a warning.
        ExpectError("Bare (StateUIBase): Get Canvas. No viewroot");

        screen.ViewRoot = screen.Transform;
        Assert.Null(screen.GraphicRaycaster);
        Assert.Equal((LogLevel.Warning, "Bare (StateUIBase): Get GraphicRaycaster. No raycaster on ViewRoot"), Logged[^1]);

        var (view, lines) = (new SceneObject("Loose").Add<UIViewBase>(), Logged.Count);
        Assert.Null(view.Canvas);
        // A sub view without a canvas returns null silently, so the line count must not move,
        // while a sub view without a canvas group does warn.
        Assert.Equal(lines, Logged.Count);
        Assert.Null(view.CanvasGroup);
        Assert.Equal((LogLevel.Warning, "Loose (ProjectVORN.UI.UIViewBase): Get CanvasGroup. No canvasgroup on ViewRoot"), Logged[^1]);
    }

    /// <summary>
    /// Input counts as open only when the group is both interactable and blocking rays. The alpha
    /// is read without a null check, so the view needs a CanvasGroup on its object.
    /// </summary>
    private static (ViewFlags, bool Active, bool Drawn, bool Input, float Alpha) Condition(UIViewBase view) => (
        view.CurrentViewFlag,
        view.Object.ActiveSelf,
        view.CanvasEnabled,
        view.CanvasGroup is { Interactable: true, BlocksRays: true },
        view.CanvasGroup!.Alpha);

    /// <summary>
    /// The sheet is no child of the screen's object, so switching the view root off leaves the
    /// screen itself active.
    /// </summary>
    private static StateUIBase NewScreen() => new SceneObject("Screen").Add(new StateUIBase { ViewRoot = Sheet().Transform });

    private static SceneObject Sheet(SceneObject? parent = null)
    {
        var sheet = new SceneObject("Sheet", parent?.Transform);
        sheet.Add<Canvas>();
        sheet.Add<CanvasGroup>();
        return sheet;
    }
}
