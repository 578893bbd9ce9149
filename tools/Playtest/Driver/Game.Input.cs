namespace Vorn.Playtest;

// What the player does. Points are screen pixels from the bottom left.
public sealed partial class Game
{
    private const float TapSeconds = 0.05f;

    /// <summary>Waits until a control with this caption or name can be pressed, scrolling to it if need be, and clicks it.</summary>
    /// <param name="name">A text on the control, or the name of its object.</param>
    /// <param name="index">Which of several such controls, in the order they are drawn.</param>
    public void Click(string name, int index = 0) => Hold(name, TapSeconds, index);

    public void Click(Component control) => Hold(() => control.Object, control.ToString(), TapSeconds);

    public void Click(Vector2 point)
    {
        MoveTo(point);
        PressAndRelease(TapSeconds);
    }

    /// <summary>Keeps the pointer pressed on a control.</summary>
    public void Hold(string name, float seconds, int index = 0) =>
        Hold(() => Sight.Controls(name).Where(IsWithinReach).ElementAtOrDefault(index), $"\"{name}\"", seconds);

    public void Hold(Key key, float seconds)
    {
        Input.FeedKey(key, down: true);
        Frames(Math.Max(1, FramesIn(seconds)));
        Input.FeedKey(key, down: false);
        Frames();
    }

    public void Press(Key key) => Hold(key, TapSeconds);

    public void Hover(string name) => Aim(() => Sight.Controls(name).FirstOrDefault(IsWithinReach), $"\"{name}\"");

    public void MoveTo(Vector2 point)
    {
        Input.FeedMousePosition(point);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        MoveTo(from);
        Input.FeedMouseButton(down: true);
        Frames();
        var steps = Math.Max(1, FramesIn(seconds));
        for (var step = 1; step <= steps; step++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        }

        Input.FeedMouseButton(down: false);
        Frames();
    }

    /// <summary>Drags from a named control or touch area by a distance in interface units.</summary>
    public void Drag(string name, Vector2 by, float seconds = 0.3f)
    {
        Hover(name);
        Drag(Input.MousePosition, Input.MousePosition + (by * Canvases.Scale), seconds);
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Scroll(float notches)
    {
        Input.FeedMouseWheel(notches);
        Frames();
    }

    private static bool IsWithinReach(SceneObject control) =>
        Sight.PointOn(control) is not null || (Sight.IsUsable(control) && ListAround(control) is not null);

    /// <summary>The scrolling list that the control is in, if the pointer can get at it.</summary>
    private static ScrollView? ListAround(SceneObject control) =>
        control.GetInParent<ScrollView>() is { } list && Pointer.DragTargetAt(list.RectTransform.ScreenRect.Center) == list.Object
            ? list
            : null;

    private void Hold(Func<SceneObject?> find, string what, float seconds)
    {
        Aim(find, what);
        PressAndRelease(seconds);
    }

    /// <summary>Follows the control with the pointer until it has stopped moving.</summary>
    private void Aim(Func<SceneObject?> find, string what)
    {
        const float StillEnough = 1;
        WaitFor(
            () =>
            {
                if (find() is not { } control)
                {
                    return false;
                }

                if (Sight.PointOn(control) is not { } point)
                {
                    ScrollTowards(control);
                    return false;
                }

                Input.FeedMousePosition(point);
                return Vector2.Distance(point, Input.MousePosition) < StillEnough * Canvases.Scale;
            },
            UsualPatience,
            $"a chance to press {what}");
    }

    private static void ScrollTowards(SceneObject control)
    {
        const float NotchesPerFrame = 0.2f;
        if (ListAround(control) is { } list)
        {
            var centre = list.RectTransform.ScreenRect.Center;
            var offset = control.Require<RectTransform>().ScreenRect.Center - centre;
            Input.FeedMousePosition(centre);
            Input.FeedMouseWheel(NotchesPerFrame * Maths.Sign(list.Direction == UiAxis.Vertical ? offset.Y : -offset.X));
        }
    }

    private void PressAndRelease(float seconds)
    {
        Input.FeedMouseButton(down: true);
        Frames(Math.Max(1, FramesIn(seconds)));
        Input.FeedMouseButton(down: false);
        Frames();
    }
}
