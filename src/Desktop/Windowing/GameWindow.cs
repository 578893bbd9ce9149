using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>The native window, which shows whatever the running host has. Its owner turns the frames. One is open at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>For how many drawn frames the graphics device keeps a mesh or texture that nothing shows any more.</summary>
    public const int FramesKept = 180;

    internal const int UsualWidth = 1280;
    internal const int UsualHeight = 720;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly Renderer _renderer;

    /// <summary>Without a display or OpenGL 3.3, this says so on standard error and ends the process.</summary>
    /// <param name="graphics">None chooses by the kind of renderer.</param>
    /// <param name="hidden">Draws without showing a window.</param>
    public GameWindow(int width = UsualWidth, int height = UsualHeight, Graphics? graphics = null, bool hidden = false)
    {
        NativeHeap.StopTrimming();
        NativeLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow
            | ConfigFlags.AlwaysRunWindow
            | (hidden ? ConfigFlags.HiddenWindow : 0)
            | (MeasuresInPoints ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(width, height, "Vorn");
        NativeLog.WindowOpened();
        Raylib.SetExitKey(KeyboardKey.Null);
        MouseButtonEvents.Listen();

        Driver = new string((sbyte*)Gl.GetString(Gl.RendererName));
        var isSoftware = SoftwareRenderers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        Graphics = graphics ?? (isSoftware ? Graphics.Low : Graphics.High);
        _renderer = new Renderer(Quality.Of(Graphics));
        ReportSize();
    }

    public string Driver { get; }

    public Graphics Graphics { get; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The triangles that the last frame sent to its views, shadows aside.</summary>
    public int Triangles => _renderer.Triangles;

    /// <summary>The meshes, textures, shadow maps and targets that the graphics device holds for the scene.</summary>
    public int ResourceCount => _renderer.ResourceCount;

    /// <summary>Pixels for each unit in which the system measures the window; above 1 on some high-density screens.</summary>
    internal static Vector2 PixelDensity => MeasuresInPoints ? Raylib.GetWindowScaleDPI() : Vector2.One;

    // Other systems measure windows in pixels, however small those are.
    private static bool MeasuresInPoints => OperatingSystem.IsMacOS();

    /// <summary>Tells the engine the window's size. Do so after starting a host, before its first scene is built.</summary>
    public void ReportSize()
    {
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelDensity;
        Screen.Resize((int)size.X, (int)size.Y);
    }

    /// <summary>Makes the window as large as this size would be on an ordinary screen, or as large as fits, in the same shape.</summary>
    public void Resize(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(width, height) * Raylib.GetWindowScaleDPI() / PixelDensity;
        size = Vector2.Round(size * MathF.Min(1, MathF.Min(room.X / size.X, room.Y / size.Y)));
        if (size is { X: >= 1, Y: >= 1 } && size != new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
        {
            var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    /// <summary>Feeds the engine the keys and the mouse that came in up to the last <see cref="Present"/>.</summary>
    public void FeedInput() => WindowInput.Feed();

    /// <summary>Draws the scene as it stands, out of sight until <see cref="Present"/>.</summary>
    public void Draw() => _renderer.Draw();

    /// <summary>Draws nothing but a cleared window: the least that a frame can cost.</summary>
    public void DrawEmpty()
    {
        FrameBuffer.BindWindow();
        Gl.Clear(Gl.ColorBits | Gl.DepthBits);
    }

    /// <summary>Shows what was drawn and takes in the system's events.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
        ReportSize();
    }

    /// <summary>What has been drawn since the last <see cref="Present"/>.</summary>
    public Screenshot Capture() => Screenshot.OfWindow();

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }
}
