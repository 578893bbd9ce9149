/*
 * Exercises single menu widgets on a bare stage, without starting the whole game. Each test builds
 * its widget inside Open, drives it with simulated pointer input or direct calls, lets frames or
 * seconds pass, and then reads back colours, events, angles or scales. Most of the cases are about
 * timing: a second call arrives while an earlier animation may still be running, and the end state
 * must be the same as if it had run undisturbed.
 */
using ProjectVORN.UI;
using Vorn.Content;
using static Vorn.Content.Kit;

namespace Vorn.Tests;

public sealed class MenuWidgetTests : StageTest
{
    [Fact]
    public void A_tab_shows_the_page_of_its_place_a_second_click_only_repeats_its_event_and_a_press_lights_its_icon()
    {
        var events = new List<string>();
        var group = new UITabGroup
        {
            TabBackgroundIdle = Palette.Navy,
            TabBackgroundActive = Palette.Orange,
            TabIcondIdle = Palette.Mist,
            TabIconActive = Palette.Yellow,
        };
        UITabButton Tab(string name)
        {
            var tab = new UITabButton { TabGroup = group, Icon = Icon(Icons.Star) };
            tab.OnTabSelected.Add(() => events.Add($"+{name}"));
            tab.OnTabDeselected.Add(() => events.Add($"-{name}"));
            // Pages are added in the order in which the tabs are made, so page and tab share a
            // place in the row.
            group.tabsToSwap.Add(Text($"Page {name}").Inactive().Object);
            return Card(tab.Icon).Named(name).With(tab);
        }

        Open(() => Interface("Tabs", Row(Tab("A"), Tab("B"), Tab("C")).With(group)));
        // After the reversal the first button in the list is C, which the press further down
        // relies on. B stays in the middle either way, so the expected colours read the same in
        // both orders.
        group.TabButtons.Reverse();
        // Until the first click no tab has taken either of the group's background colours.
        Assert.All(group.TabButtons, tab => Assert.Equal(Colour.White, tab.Background!.Colour));
        Array.ForEach(["A", "B", "B"], name => Game.Click(name));

        // Moving from A to B deselects A before it selects B. The second click on B adds another
        // +B but no -B.
        Assert.Equal(["+A", "-A", "+B", "+B"], events);
        Assert.Equal([false, true, false], group.tabsToSwap.Select(page => page.ActiveSelf));
        Assert.Equal([Palette.Navy, Palette.Orange, Palette.Navy], group.TabButtons.Select(tab => tab.Background!.Colour));

        var pressed = group.TabButtons[0];
        Game.Hover("C");
        Input.FeedMouseButton(down: true);
        Game.Frames();
        Assert.Equal(Palette.Yellow, pressed.Icon.Colour);
        // The pointer leaves C before the button is released, so the press never becomes a click:
        // C's icon falls back to idle, B stays the active tab and no event is added.
        Game.MoveTo(Vector2.Zero);
        Input.FeedMouseButton(down: false);
        Game.Frames();
        Assert.Equal([Palette.Mist, Palette.Yellow, Palette.Mist], group.TabButtons.Select(tab => tab.Icon.Colour));
        Assert.Equal(["+A", "-A", "+B", "+B"], events);
    }

    /// <summary>
    /// A negative distance moves the pointer left and counts as a swipe to the right. The same 150
    /// pixels in 0.4 seconds are too slow, 80 pixels are too short, and 750 are more than the
    /// selector's width of 600.
    /// </summary>
    [Theory]
    [InlineData(-150, 0.2f, "right")]
    [InlineData(150, 0.2f, "left")]
    [InlineData(-150, 0.4f, "")]
    [InlineData(-80, 0.2f, "")]
    [InlineData(-750, 0.2f, "")]
    public void Only_a_fast_swipe_longer_than_the_threshold_and_shorter_than_the_selector_counts(int pixels, float seconds, string side)
    {
        var swipes = new List<string>();
        var selector = new UISwipeSelector();
        selector.OnSwipeLeft.Add(() => swipes.Add("left"));
        selector.OnSwipeRight.Add(() => swipes.Add("right"));
        // Dividing by the canvas scale makes the selector 600 pixels wide on the screen, so the
        // distances of the cases can be compared with it directly.
        Open(() => Interface("Swipe", Part("Selector", new Image { Colour = Colour.Clear }).Sized(600 / Canvases.Scale, 200).With(selector)));
        var area = selector.RectTransform.ScreenRect;
        Assert.Equal(600, area.Width, tolerance: 0.5f);

        // The swipe is measured from where the pointer first moves, a step into the drag.
        var from = area.Center + new Vector2(pixels < 0 ? 290 : -290, 0);
        // The drag starts 290 pixels from the centre, just inside the edge, and runs across the
        // selector: -150 goes from 290 to 140, while -750 goes from 290 to -460, past the edge at
        // -300.
        Game.Drag(from, from + new Vector2(pixels, 0), seconds);
        Assert.Equal(side, string.Concat(swipes));
    }

    [Fact]
    public void A_model_idles_stops_under_a_still_pointer_and_follows_a_drag()
    {
        var spin = new UI3DModelRotate();
        Open(() => spin.RotateTarget = new SceneObject("Model").Add(spin).Transform);
        // Measures the signed change of heading by the shorter way round, so passing 360 degrees
        // does no harm as long as the model turns less than half a circle.
        float TurnIn(Action play)
        {
            var before = spin.RotateTarget.EulerAngles.Y;
            play();
            return Maths.DeltaAngle(before, spin.RotateTarget.EulerAngles.Y);
        }

        Game.Wait(2);
        Assert.Equal(30, TurnIn(() => Game.Wait(1)), tolerance: 0.1f);
        spin.OnDown();
        Assert.Equal(0, TurnIn(() => Game.Wait(1)), tolerance: 0.01f);
        // A drag of 60 pixels turns the model by 10 degrees, a sixth of a degree for each pixel,
        // and to the right means a negative angle.
        Assert.Equal(-10, TurnIn(() => Game.MoveTo(Input.MousePosition + new Vector2(60, 0))), tolerance: 0.1f);
        spin.OnRelease();
        // The idle speed is not back at once after the release, so it is given two seconds to
        // return to 30 degrees a second.
        Game.Wait(2);
        Assert.Equal(30, spin.CurrentRotateSpeed, tolerance: 0.1f);
    }

    [Fact]
    public void Figures_are_spawned_once_and_keep_their_size_however_fast_they_are_swapped()
    {
        var presenter = new MannikinVisualController();
        Open(() =>
        {
            var stage = new SceneObject("Stage").Add(presenter).Object;
            presenter._mannikSpawnPoint = stage.AddChild("Figures").Transform;
            presenter._mannikCamera = stage.AddChild("Camera", new Vector3(10, 3, 0)).Transform;
        });
        var (first, second) = (new Template("First", () => new SceneObject("")), new Template("Second", () => new SceneObject("")));
        // The third pass asks for First again. Only two children exist afterwards, so the figure
        // from the first pass was shown again and not built anew.
        foreach (var figure in (Template[])[first, second, first])
        {
            presenter.DisplayMannikin(figure);
            Game.Frames(2);
        }

        Game.Wait(1);
        var figures = presenter._mannikSpawnPoint.Children;
        Assert.Equal([("First", true), ("Second", false)], figures.Select(figure => (figure.Object.Name, figure.Object.ActiveSelf)));
        Assert.Equal(Vector3.One, figures[0].LocalScale);
        // The camera stands 10 along X and 3 up. A figure that also tilted towards it would have a
        // forward X of about 0.96, so 1 means that it turns only about the vertical axis.
        Assert.Equal(1, figures[0].Forward.X, tolerance: 0.001f);
    }

    [Fact]
    public void Found_figures_pop_in_one_by_one_to_their_own_size_also_when_the_row_is_filled_again_at_once()
    {
        var row = new UIMannikGroupManager { Sprite = Icons.Figure };
        Open(() => Interface("Figures",
            Pile(row.LockedGridGroup = Grid(4, new Vector2(40), 4), row.UnlockedGridGroup = Grid(4, new Vector2(40), 4)).With(row)));
        row.Initialize(3, 1);
        var (locked, found) = (IconsOf(row.LockedGridGroup), IconsOf(row.UnlockedGridGroup));
        Assert.Equal([true, true, true, false], locked.Select(icon => icon.Object.ActiveSelf));
        Assert.Equal([true, false, false, false], found.Select(icon => icon.Object.ActiveSelf));

        // Nine is more than the four icons of the grid and must be survived. The next call comes
        // two frames later, while the icons may still be growing.
        row.Initialize(9, 0);
        Game.Frames(2);
        row.Initialize(3, 2);
        Game.Wait(1.5f);
        // Counts an icon only when it is both active and at full size, so one stuck halfway
        // through its growth is missed.
        static int Shown(GridLayout grid) =>
            grid.Transform.Children.Count(icon => icon.Object.ActiveSelf && icon.LocalScale == Vector3.One);
        Assert.Equal((3, 2), (Shown(row.LockedGridGroup), Shown(row.UnlockedGridGroup)));

        // The icon's own size is now 0.8. The row is filled again 0.6 seconds into the growth,
        // which must restart from zero and still end at 0.8, not at the partial size it had when
        // it was interrupted.
        found[0].LocalScale = new Vector3(0.8f);
        row.Initialize(3, 2);
        Game.Wait(0.6f);
        Assert.InRange(found[0].LocalScale.X, 0.01f, 0.79f);
        row.Initialize(3, 2);
        Assert.Equal(Vector3.Zero, found[0].LocalScale);
        Game.Wait(2);
        Assert.Equal((new Vector3(0.8f), Vector3.One), (found[0].LocalScale, found[1].LocalScale));
    }

    private static List<Transform> IconsOf(GridLayout grid) => [.. grid.Transform.Children];
}
