namespace Vorn.Engine;

/// <summary>Keys and the mouse as they were at the start of the frame. A window or a test feeds them between frames.</summary>
public static class Input
{
    private static readonly InputSwitch[] Keys = new InputSwitch[Enum.GetValues<Key>().Length];
    private static SmoothedAxis _horizontal;
    private static SmoothedAxis _vertical;
    private static InputSwitch _mouseButton;
    private static Vector2 _fedPosition;
    private static float _fedWheel;

    static Input() => Host.Stopped += () =>
    {
        Array.Clear(Keys);
        _horizontal = _vertical = default;
        _mouseButton = default;
        _fedPosition = MousePosition = MouseDelta = default;
        _fedWheel = MouseWheel = 0;
    };

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned since the last frame, positive away from the player.</summary>
    public static float MouseWheel { get; private set; }

    public static bool MouseHeld => _mouseButton.Held;
    public static bool MousePressed => _mouseButton.Pressed;
    public static bool MouseReleased => _mouseButton.Released;

    public static int TouchCount => MouseHeld || MouseReleased ? 1 : 0;

    public static bool IsHeld(Key key) => Keys[(int)key].Held;

    public static bool WasPressed(Key key) => Keys[(int)key].Pressed;

    /// <summary>"Horizontal" or "Vertical", gliding between -1 and 1 a few frames behind the keys.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => _horizontal.Value,
        "Vertical" => _vertical.Value,
        _ => throw UnknownAxis(name),
    };

    /// <summary>"Horizontal" or "Vertical", from the arrow keys or WASD: -1, 0 or 1.</summary>
    public static float AxisRaw(string name) => name switch
    {
        "Horizontal" => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        "Vertical" => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        _ => throw UnknownAxis(name),
    };

    public static bool ButtonPressed(string name) => WasPressed(KeyOf(name));

    public static void FeedKey(Key key, bool down) => Keys[(int)key].Set(down);

    public static void FeedMouseButton(bool down) => _mouseButton.Set(down);

    public static void FeedMousePosition(Vector2 position) => _fedPosition = position;

    public static void FeedMouseWheel(float notches) => _fedWheel += notches;

    internal static void BeginFrame()
    {
        foreach (ref var key in Keys.AsSpan())
        {
            key.BeginFrame();
        }

        // Real time, so that the axes settle in a pause as they would out of one.
        _horizontal.Follow(AxisRaw("Horizontal"), Time.RealDelta);
        _vertical.Follow(AxisRaw("Vertical"), Time.RealDelta);
        _mouseButton.BeginFrame();
        MouseDelta = _fedPosition - MousePosition;
        MousePosition = _fedPosition;
        MouseWheel = _fedWheel;
        _fedWheel = 0;
    }

    private static float Either(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1 : 0;

    private static ArgumentException UnknownAxis(string name) => new($"There is no input axis '{name}'.");

    private static Key KeyOf(string button) =>
        button == "Jump" ? Key.Space : throw new ArgumentException($"There is no input button '{button}'.");
}
