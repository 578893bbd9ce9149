/*
 * Compares the camera's distance early in a run, after it has settled, and at high speed, using
 * ratios so that the test does not depend on the size of the car.
 */
using ProjectVORN;

namespace Vorn.Tests;

/// <summary>How far the follow camera of a run stands from the car.</summary>
public sealed class CameraTests : RunTest
{
    [Fact]
    public void The_camera_settles_in_from_further_out_at_the_line_and_backs_away_with_speed_by_half_at_most()
    {
        float Distance() => Vector3.Distance(Camera.Main!.Transform.Position, Car.body.Position);
        Game.StartRun();
        var follow = Scene.Find<RunController>()!.FollowCamera.Get<OffsetFollow>()!;
        var early = follow.Offset.Length();
        Game.Wait(3);
        var settled = Distance();
        // The offset at the start must be 5 to 50 percent longer than three seconds later.
        Assert.InRange(early / follow.Offset.Length(), 1.05f, 1.5f);

        Drive(until: () => Car.currentSpeed > 27);
        // Three more seconds at full throttle give the camera time to back away before it is
        // measured.
        Game.Hold(Key.Right, 3);
        Assert.InRange(Distance() / settled, 1.3f, 1.5f);
    }
}
