/*
 * Gives the interface tests a canvas, Root, and helpers to build parts, feed the pointer and
 * compare areas. NewCanvas, Box and Text set up the scene; Point and Click then feed input and run
 * frames, so parts have to be in place before them. AssertArea reads the area as layout last left
 * it, which is why tests run frames before calling it.
 */
namespace Vorn.Tests;

/// <summary>A hosted test with one canvas, and short ways to put things on it and to point at them.</summary>
public abstract class UiTest : HostedTest
{
    /// <summary>
    /// Shared by all tests and read from a resource embedded in the test assembly;
    /// GetManifestResourceStream returns null if that name is not embedded.
    /// </summary>
    private static readonly Font Font = new(typeof(UiTest).Assembly.GetManifestResourceStream("Font.ttf")!);

    protected UiTest() => Root = NewCanvas();

    protected Canvas Root { get; }

    protected static Canvas NewCanvas(int order = 0)
    {
        var canvas = new SceneObject("Canvas").Add(new Canvas { SortOrder = order });
        // Lets the pointer find parts on this canvas; with the caster off, clicks go through to
        // canvases behind.
        canvas.Object.Add<PointerCaster>();
        return canvas;
    }

    /// <summary>An image at a place counted from its parent's bottom left.</summary>
    protected static Image Box(Component parent, float x, float y, float width, float height)
    {
        var image = parent.Object.AddChild("Box").Add<Image>();
        var rect = image.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return image;
    }

    protected static Label Text(Component parent, string text, float width = 400, float height = 100)
    {
        var box = Box(parent, 0, 0, width, height);
        // The image only provides the rectangle. Disabled, it adds no quad, so a label's first
        // glyph is quad 0.
        box.Enabled = false;
        return box.Object.Add(new Label { Font = Font, Size = 20, Text = text });
    }

    protected static void AssertArea(Rect expected, UiComponent part)
    {
        var area = part.RectTransform.ScreenRect;
        Assert.True(Vector2.Distance(expected.Min, area.Min) + Vector2.Distance(expected.Max, area.Max) < 0.01f, $"{area}, not {expected}");
    }

    protected void Point(float x, float y, bool? down = null)
    {
        // The position goes in before the button, so a press lands at the new place. Without a
        // value for down, the button stays as it was, which makes a held move a drag.
        Input.FeedMousePosition(new Vector2(x, y));
        if (down is { } isDown)
        {
            Input.FeedMouseButton(isDown);
        }

        Frames();
    }

    protected void Click(float x, float y)
    {
        Point(x, y, down: true);
        Point(x, y, down: false);
    }
}
