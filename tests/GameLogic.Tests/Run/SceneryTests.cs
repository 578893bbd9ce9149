/*
 * Covers the scenery of a run: parallax layers, the far background picture, the mean size of props
 * and the fixed segment order of a play test. The first two are components that act once per
 * frame, so their tests change the camera or the window and then step frames before looking. The
 * other two are plain objects that are called directly.
 */
using ProjectVORN;

namespace Vorn.Tests;

/// <summary>The backgrounds of a run, and the lists that its props come from.</summary>
public sealed class SceneryTests : HostedTest
{
    [Fact]
    public void A_parallax_layer_slides_with_the_camera_and_wraps_to_where_the_last_began()
    {
        var (near, last) = (new SceneObject("Near").Transform, new SceneObject("Last").Transform);
        (near.LocalPosition, last.LocalPosition) = (new Vector3(-3000, 0, 0), new Vector3(500, 0, 0));
        var camera = new SceneObject("Camera").Add(new SimpleParallax
        {
            objectsToParallax = [near, last],
            parallaxAxis = Vector3.Left,
            parallaxSpeed = 2,
        });
        // Runs a frame with the camera at its start, so that the move after it is measured from
        // there.
        Frames();

        camera.Transform.Position = Vector3.Forward * 50;
        Frames();
        // A camera move of 50 at speed 2 shifts both layers 100 to the left, from -3000 to -3100
        // and from 500 to 400.
        Assert.Equal(-3100, near.LocalPosition.X, tolerance: 0.2f);
        Frames();
        // The wrap comes a frame later and goes to 500, where the last layer began, not to the 400
        // where it is now.
        Assert.Equal(500, near.LocalPosition.X, tolerance: 0.2f);
        Assert.Equal(400, last.LocalPosition.X, tolerance: 0.2f);
    }

    [Fact]
    public void The_far_background_fills_the_view_and_gets_a_new_picture_only_when_the_window_changes()
    {
        Screen.Resize(1280, 720);
        var (near, far) = (new SceneObject("Near").Add<Camera>(), new SceneObject("Far").Add(new Camera { FarClip = 200 }));
        var quad = new SceneObject("Quad").Transform;
        near.Object.Add(new BackgroundRenderTexture
        {
            nearCamera = near,
            farCamera = far,
            farQuad = quad,
            targetMaterial = new Material(),
        });
        Frames();
        var first = far.Target;
        Frames(3);
        // The same object, not just an equal size: frames without a resize must not make a new
        // target.
        Assert.Same(first, far.Target);

        Screen.Resize(1024, 768);
        Frames();
        Assert.Equal((1024, 768), (far.Target!.Width, far.Target.Height));
        // The quad's upper corner has to land on the window's last pixel, within half a pixel, for
        // the picture to fill the new 4:3 view.
        var corner = near.WorldToScreen(quad.TransformPoint(new Vector3(0.5f, 0.5f, 0)));
        Assert.InRange(Vector2.Distance(new Vector2(1024, 768), corner.XY), 0, 0.5f);
    }

    [Fact]
    public void The_average_size_of_no_props_is_zero()
    {
        Assert.Equal(Vector3.Zero, new PropList().CalculateAverageSize());
        // An entry whose size was not set still counts, as zero: (2 + 0) / 2 = 1.
        Assert.Equal(Vector3.One, new PropList([new() { boundsSize = new Vector3(2) }, new ControlObject()]).CalculateAverageSize());
    }

    [Fact]
    public void A_play_test_serves_its_segments_in_order_and_round_again()
    {
        var segments = new[] { "Flat", "Hill", "Gap" }.Select(name => new Template(name, () => new SceneObject(name))).ToArray();
        // Starting at index 2 shows that Initialize rewinds, since the first segment served is
        // index 0.
        var sequence = new EditorSequence { segments = segments, currentSegment = 2 };
        sequence.Initialize();

        Assert.Equal(["Flat", "Hill", "Gap", "Flat"], Enumerable.Range(0, 4).Select(_ => sequence.Next().Name));
        Assert.Same(segments, sequence.GetAllSegments());
    }
}
