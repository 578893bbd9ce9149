/*
 * Checks which part hears the pointer and what it makes of presses, releases, drags and the wheel.
 * The tests feed raw mouse input through Point and Click, which run frames so that the input is
 * handled, and handlers record what they hear in local variables. Parts have fixed places in the
 * 1280 by 720 window, so each coordinate can be checked against the boxes by hand. Between calls
 * the pointer stays where it was last put and the button as it was last set.
 */
namespace Vorn.Tests;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void A_click_needs_press_and_release_over_the_button_or_its_children()
    {
        var clicks = 0;
        var button = Box(Root, 100, 100, 100, 100).Object.Add<Button>();
        Box(button, 0, 0, 50, 50);
        button.Clicked += () => clicks++;

        Point(110, 110, down: true);
        Assert.True(button.IsPressed);
        // The press was over the child and the release is over bare button; both count as the same
        // button.
        Point(190, 190, down: false);
        Assert.Equal(1, clicks);

        Point(150, 150, down: true);
        Point(250, 150, down: false);
        Point(250, 150, down: true);
        Point(150, 150, down: false);
        Assert.Equal(1, clicks);

        // Press and release arrive before a single frame has run, and the click must still be
        // heard. The pointer is still at (150, 150), over the button.
        Input.FeedMouseButton(true);
        Input.FeedMouseButton(false);
        Frames(2);
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("transparent", "front")]
    [InlineData("control off", "")]
    [InlineData("group not interactable", "")]
    [InlineData("group lets rays through", "back")]
    [InlineData("canvas off", "back")]
    [InlineData("caster off", "back")]
    [InlineData("lower order", "back")]
    [InlineData("masked", "back")]
    [InlineData("shrunk away", "back")]
    public void The_foremost_thing_that_stops_the_pointer_decides(string change, string expected)
    {
        var heard = "";
        Box(Root, 0, 0, 200, 200).Object.Add<Button>().Clicked += () => heard += "back";
        // Has the same sort order as Root but was made later, so it lies in front until a case
        // changes that.
        var canvas = NewCanvas();
        var group = Box(canvas, 0, 0, 10, 10).Object.Add<CanvasGroup>();
        var front = Box(group, 0, 0, 200, 200).Object.Add<Button>();
        front.Clicked += () => heard += "front";
        switch (change)
        {
            case "transparent": group.Alpha = 0; break;
            // A control that is off still stops the pointer, so neither button hears the click;
            // the cases that expect "back" take the front button out of the pointer's way.
            case "control off": front.Interactable = false; break;
            case "group not interactable": group.Interactable = false; break;
            case "group lets rays through": group.BlocksRays = false; break;
            case "canvas off": canvas.Enabled = false; break;
            case "caster off": canvas.Require<PointerCaster>().Enabled = false; break;
            case "lower order": canvas.SortOrder = -1; break;
            // The group's own box is 10 by 10, so as a mask it cuts the button away at (100, 100),
            // though the button itself reaches to 200.
            case "masked": group.Object.Add<Mask>(); break;
            case "shrunk away": front.Transform.LocalScale = Vector3.Zero; break;
        }

        Click(100, 100);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_held_area_that_is_hidden_still_hears_of_the_exit_and_the_release()
    {
        var heard = new List<PointerAction>();
        var trigger = Box(Root, 100, 100, 100, 100).Object.Add<PointerTrigger>();
        // Listens to all actions, so that an unwanted one, such as a click, would spoil the list
        // as well.
        foreach (var action in Enum.GetValues<PointerAction>())
        {
            trigger.On(action, _ => heard.Add(action));
        }

        Point(150, 150, down: true);
        trigger.Object.SetActive(false);
        Frames();
        Point(150, 150, down: false);

        Assert.Equal([PointerAction.Enter, PointerAction.Down, PointerAction.Exit, PointerAction.Up], heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_in_place_of_clicking_and_stops_at_its_ends()
    {
        // Stops game time, so the scrolling and gliding below must run without it.
        Time.Scale = 0;
        var clicks = 0;
        var window = Box(Root, 0, 0, 200, 200);
        var content = Box(window, 0, 0, 200, 500).Object.Add<Button>();
        content.RectTransform.AnchorMin = content.RectTransform.AnchorMax = content.RectTransform.Pivot = Vector2.UnitY;
        content.Clicked += () => clicks++;
        var list = window.Object.Add(new ScrollView { Content = content.RectTransform });
        Frames();

        Point(100, 50, down: true);
        // A move of 2 by 3 units is too small for a drag and still counts as a click.
        Point(102, 53, down: false);
        Assert.Equal((1, 0), (clicks, list.Offset));

        Point(100, 50, down: true);
        Point(100, 150);
        // Content hangs from the top of the window, at y -300 when at rest. Dragging up by 100
        // lifts it to -200.
        AssertArea(new Rect(0, -200, 200, 500), content);
        Point(100, 150, down: false);
        Run(2);
        // The list glides on after the release and stops at 500 - 200 = 300, its end. The click
        // count stays at 1 because the drag replaced the click.
        Assert.Equal((1, 300), (clicks, list.Offset));

        Input.FeedMouseWheel(1);
        Run(2);
        Assert.InRange(list.Offset, 200, 250);
    }

    [Fact]
    public void Toggles_in_a_group_exclude_each_other()
    {
        var group = new ToggleGroup();
        var changes = new List<(int, bool)>();
        for (var i = 0; i < 2; i++)
        {
            // The handler needs its own copy: a for loop has one variable for all rounds, which
            // would be 2 by the time of a click.
            var index = i;
            Box(Root, i * 100, 0, 100, 100).Object.Add(new Toggle { Group = group }).Changed += toggle => changes.Add((index, toggle.IsOn));
        }

        Click(50, 50);
        Click(50, 50);
        Click(150, 50);

        // A second click on the toggle that is on changes nothing, and the old toggle reports off
        // before the new one reports on.
        Assert.Equal([(0, true), (0, false), (1, true)], changes);
    }

    [Fact]
    public void A_handler_that_throws_leaves_the_pointer_working()
    {
        var toggle = Box(Root, 100, 0, 100, 100).Object.Add<Toggle>();
        Box(Root, 0, 0, 100, 100).Object.Add<Button>().Clicked += () => throw new InvalidOperationException("broken button");

        Click(50, 50);
        Click(150, 50);

        ExpectError("broken button");
        Assert.True(toggle.IsOn);
    }
}
