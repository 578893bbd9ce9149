using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Passes the window's keys and mouse on to the engine.</summary>
internal static class WindowInput
{
    // The engine's keys have the same names as Raylib's.
    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    public static void Feed()
    {
        // The queue also holds taps that were over before this frame began.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var tapped))
            {
                Input.FeedKey(tapped, true);
            }
        }

        foreach (var (code, key) in Keys)
        {
            Input.FeedKey(key, Raylib.IsKeyDown(code));
        }

        var fromTopLeft = Raylib.GetMousePosition() * GameWindow.PixelDensity;
        Input.FeedMousePosition(new Vector2(fromTopLeft.X, Screen.Height - fromTopLeft.Y));
        // The events first, so that a click that is already over still counts; then the state, which they end in.
        while (MouseButtonEvents.TryNext(out var down))
        {
            Input.FeedMouseButton(down);
        }

        Input.FeedMouseButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.FeedMouseWheel(Raylib.GetMouseWheelMoveV().Y);
    }
}
