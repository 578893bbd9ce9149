/*
 * Checks how a virtual camera steers the real one through the director. The constructor sets up a
 * camera, a target and one view that follows it; each test adds the follow behaviour it needs and
 * runs frames before reading the real camera. The fields of view differ, 50 for the camera and 35
 * for the view, so a test can tell which is in charge.
 */
namespace Vorn.Tests;

public sealed class VirtualCameraTests : HostedTest
{
    private readonly Camera _camera;
    private readonly VirtualCamera _view;
    private readonly Transform _target;

    public VirtualCameraTests()
    {
        _camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 50 });
        _camera.Object.Add<CameraDirector>();
        _target = new SceneObject("Target") { Transform = { Position = new Vector3(3, 4, 50) } }.Transform;
        _view = new SceneObject("View").Add(new VirtualCamera { Follow = _target, FieldOfView = 35 });
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void Aiming_puts_the_target_at_its_place_on_any_screen_with_a_level_horizon(int width, int height)
    {
        Screen.Resize(width, height);
        _view.Object.Add(new OffsetFollow { Offset = new Vector3(20, 9, 2) });
        (_view.LookAt, _view.AimScreenPosition) = (_target, new Vector2(0.25f, 0.7f));
        Frames();

        AssertTargetAt(0.25f, 0.7f);
        // A right axis without a vertical part means that the camera does not roll.
        Assert.Equal(0, _camera.Transform.Right.Y, 1e-4f);
    }

    [Fact]
    public void Framing_keeps_the_angle_and_the_camera_offset_does_not_add_up_over_frames()
    {
        _view.Transform.Rotation = Quaternion.Euler(50, 20, 0);
        _view.Object.Add(new FramingFollow { Distance = 30, ScreenX = 0.3f, ScreenY = 0.6f });
        Frames();
        AssertTargetAt(0.3f, 0.6f);
        Assert.Equal(50, _camera.Transform.EulerAngles.X, 0.01f);

        // Without a target to follow, the view stays where framing left it, 30 away.
        _view.Follow = null;
        _view.Object.Add(new CameraOffset { Offset = new Vector3(0, 0, 4) });
        Frames(5);
        // The offset moves the camera 4 closer, from 30 to 26. Added anew in each of the five
        // frames, it would leave 10.
        Assert.Equal(26, _camera.Transform.InverseTransformPoint(_target.Position).Z, 0.001f);
    }

    /// <summary>
    /// The lag settles at speed times damping, 30 * 0.2 = 6, unless the cap of 4 is lower.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 6)]
    [InlineData(4, 4)]
    public void The_lag_behind_a_steady_target_holds_still_through_uneven_frames(float maxLag, float lag)
    {
        _view.Object.Add<OffsetFollow>();
        (_view.Damping, _view.MaxLag) = (new Vector3(0.2f), maxLag);
        for (var frame = 0; frame < 200; frame++)
        {
            var seconds = frame % 3 == 0 ? 0.05f : 0.005f;
            _target.Position += Vector3.Forward * 30 * seconds;
            Host.Frame(seconds);
            // The first 150 frames last 3 seconds, or 15 damping times, and give the lag time to
            // settle.
            Assert.True(frame < 150 || MathF.Abs(_target.Position.Z - _camera.Transform.Position.Z - lag) < 0.01f);
        }
    }

    [Fact]
    public void The_camera_stays_when_its_target_dies_and_gets_its_own_view_back_when_no_virtual_one_is_left()
    {
        _view.Object.Add<OffsetFollow>();
        _target.Object.Destroy();
        Frames(3);
        // The view has no offset set, so it stays at the target's last position and keeps its own
        // field of view.
        Assert.Equal((new Vector3(3, 4, 50), 35), (_camera.Transform.Position, _camera.FieldOfView));

        _view.Enabled = false;
        Frames();
        Assert.Equal((Vector3.Zero, 50), (_camera.Transform.Position, _camera.FieldOfView));
    }

    private void AssertTargetAt(float fromLeft, float fromTop)
    {
        var point = _camera.WorldToScreen(_target.Position);
        Assert.Equal(fromLeft * Screen.Width, point.X, 0.5f);
        // Screen points count up from the bottom while the aim counts down from the top: 0.7 on a
        // height of 720 is 216.
        Assert.Equal((1 - fromTop) * Screen.Height, point.Y, 0.5f);
    }
}
