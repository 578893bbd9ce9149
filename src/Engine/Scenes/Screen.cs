namespace Vorn.Engine;

/// <summary>The picture's size in pixels. Screen points have their origin at the bottom left, with y upwards.</summary>
public static class Screen
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;

    static Screen() => Host.Stopped += () => (Width, Height, RequestedSize) = (DefaultWidth, DefaultHeight, null);

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The size that the game has asked for, until the window has dealt with it and cleared it.</summary>
    public static (int Width, int Height)? RequestedSize { get; set; }

    /// <summary>Called by the window, or by a test, to say how large the picture is now.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
