using Vorn.Desktop;

namespace Vorn.Tests;

/// <summary>A test with a fresh host that can open a real window on the tests' own display.</summary>
public abstract class WindowedTest(VirtualDisplay display) : HostedTest, IClassFixture<VirtualDisplay>
{
    protected const int Width = 640;
    protected const int Height = 360;

    protected static readonly Colour Red = new(0.85f, 0.1f, 0.1f);
    protected static readonly Colour Green = new(0.1f, 0.7f, 0.1f);
    protected static readonly Colour Blue = new(0.1f, 0.2f, 0.85f);

    protected VirtualDisplay Display => display;

    protected static Camera Look(Vector3 from, Vector3 at)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return camera;
    }

    protected static MeshRenderer Show(Mesh mesh, Vector3 position)
    {
        var renderer = new SceneObject("Model").Add(new MeshRenderer { Mesh = mesh });
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>The pixel at a screen point, which counts from the bottom left.</summary>
    protected static Colour PixelAt(Screenshot shot, Vector3 point) => shot[(int)point.X, shot.Height - 1 - (int)point.Y];

    /// <summary>Whether a lit pixel has the hue of a colour.</summary>
    protected static bool Resembles(Colour pixel, Colour colour)
    {
        static Vector3 Hue(Colour c) => new Vector3(c.R, c.G, c.B).Normalized;
        return Vector3.Dot(Hue(pixel), Hue(colour)) > 0.96f;
    }

    protected static void AssertResembles(Colour colour, Colour pixel) =>
        Assert.True(Resembles(pixel, colour), $"Expected {colour}, saw {pixel}.");

    protected GameWindow Open(Graphics graphics = Graphics.Low)
    {
        display.Enter();
        return new GameWindow(Width, Height, graphics);
    }

    /// <summary>Plays and draws some frames, and returns the last.</summary>
    protected Screenshot Draw(GameWindow window, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            window.Present();
            window.FeedInput();
            Frames();
            window.Draw();
        }

        return window.Capture();
    }

    /// <summary>Draws until the picture shows something; the events of another process take their own time to arrive.</summary>
    protected void DrawUntil(GameWindow window, Func<Screenshot, bool> shown, string what)
    {
        for (var left = 300; !shown(Draw(window)); left--)
        {
            Assert.True(left > 0, $"Never saw {what}.");
            Thread.Sleep(10);
        }
    }
}
