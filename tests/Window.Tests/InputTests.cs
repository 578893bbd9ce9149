/*
 * Sends pointer, key and resize events through Display.Run and checks that callbacks run and the
 * picture changes. The events arrive some time later, so the tests draw frames with DrawUntil
 * until the expected state shows, before they send the next event or compare pixels.
 */
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>Real events from another process reach the game, and change what the window shows.</summary>
public class InputTests(VirtualDisplay display) : WindowedTest(display)
{
    [WindowFact]
    public void A_real_click_on_a_button_and_a_real_key_repaint_a_brick_model()
    {
        using var window = Open();
        var camera = Look(new Vector3(10, 4, 0), Vector3.Zero);
        var model = Show(Bricks.Brick(4, 4, Plastic.White).Repeated(3, y: 3).Centred().ToMesh(), Vector3.Down);
        model.Tint = Red;
        model.Object.Add(new OnKey(Key.Space, () => model.Tint = Blue));
        var button = Kit.Button("Paint", () => model.Tint = Green, Red).At(Anchor.TopLeft, 40, 40);
        Kit.Interface("Test", button);
        var middle = camera.WorldToScreen(Vector3.Right);
        var before = Draw(window, frames: 2);
        AssertResembles(Red, PixelAt(before, middle));
        Assert.Contains(Enumerable.Range(20, 30), y => Resembles(before[30, y], Red));

        Display.Run("mousemove", "--window", Display.Window!, 50, 35, "mousedown", 1);
        DrawUntil(window, _ => Input.MouseHeld, "the button go down");
        // The press alone must not count as a click: the model stays red until the release.
        AssertResembles(Red, PixelAt(Draw(window), middle));
        Display.Run("mouseup", 1);
        DrawUntil(window, shot => Resembles(PixelAt(shot, middle), Green), "the click");

        // Down and up again before the next frame.
        Display.Run("key", "space");
        DrawUntil(window, shot => Resembles(PixelAt(shot, middle), Blue), "the key");
    }

    [WindowFact]
    public void Clicks_whose_press_and_release_come_together_each_count_even_between_slow_frames()
    {
        using var window = Open();
        var clicks = 0;
        Kit.Interface("Test", Kit.Button("Count", () => clicks++, Red).At(Anchor.TopLeft, 40, 40));
        Draw(window, frames: 2);
        Display.Run("mousemove", "--window", Display.Window!, 50, 35);
        // The clicks below carry no position, so the pointer has to be on the button first.
        DrawUntil(window, _ => Input.MousePosition.X > 0, "the pointer arrive");

        // xdotool sends each click's press and release at once, and the next frame comes only after it is done.
        foreach (var (count, seen) in new[] { (1, 1), (2, 3), (1, 4) })
        {
            Display.Run("click", "--repeat", count, "--delay", 1, 1);
            DrawUntil(window, _ => clicks >= seen, $"click {seen}");
        }

        // Four spare frames give a click that was counted twice time to show itself.
        Draw(window, frames: 4);
        Assert.Equal(4, clicks);
    }

    [WindowFact]
    public void The_picture_follows_the_size_of_the_window()
    {
        using var window = Open(Desktop.Graphics.High);
        var camera = Look(new Vector3(10, 0, 0), Vector3.Zero);
        Show(Shapes.Box(Vector3.One, Red), new Vector3(0, 2.5f, 2.5f));
        Draw(window);

        // One pixel is the smallest picture there can be; growing from it shows that drawing
        // recovers.
        foreach (var (width, height) in new[] { (1, 1), (800, 600) })
        {
            Display.Run("windowsize", Display.Window!, width, height);
            DrawUntil(window, shot => (shot.Width, shot.Height) == (width, height), "the new size");
        }

        // WorldToScreen is called after the resize, so the point belongs to the 800 by 600
        // picture.
        AssertResembles(Red, PixelAt(Draw(window), camera.WorldToScreen(new Vector3(0, 2.5f, 2.5f))));
    }

    /// <summary>
    /// Asks in each frame whether the key was pressed, so that a test can hang a key's action on an
    /// object of its scene.
    /// </summary>
    private sealed class OnKey(Key key, Action action) : Component
    {
        protected override void OnFrame()
        {
            if (Input.WasPressed(key))
            {
                action();
            }
        }
    }
}
