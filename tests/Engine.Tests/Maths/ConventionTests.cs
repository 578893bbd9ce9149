/*
 * Pins down the conventions of the maths types: handedness, the order of Euler turns, curve
 * wrapping and damping. Fixed examples settle the signs and the order, and random samples then
 * check that conversions between angles, directions and rotations agree. Rotations are compared by
 * the angle between them, because different Euler angles can describe the same one.
 */
using CsCheck;

namespace Vorn.Tests;

public sealed class ConventionTests
{
    /// <summary>
    /// Halved integers give half-degree steps from -360 to 360, so exact poles such as a pitch of
    /// 90 do come up.
    /// </summary>
    private static readonly Gen<Vector3> Angles =
        Gen.Select(Gen.Int[-720, 720], Gen.Int[-720, 720], Gen.Int[-720, 720], (x, y, z) => new Vector3(x, y, z) / 2);

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_in_a_left_handed_space()
    {
        Assert.True(Vector3.Distance(Quaternion.Euler(0, 90, 0) * Vector3.Forward, Vector3.Right) < 1e-5f);
        Assert.True(Vector3.Distance(Quaternion.Euler(90, 0, 0) * Vector3.Forward, Vector3.Down) < 1e-5f);
        // Z takes right to up, x takes up to forward and y takes forward back to right; this
        // result depends on the order.
        Assert.True(Vector3.Distance(Quaternion.Euler(90, 90, 90) * Vector3.Right, Vector3.Right) < 1e-5f);
        // A pitch of 120 is past the pole, so it reads back as 60 with the other two axes turned
        // by 180.
        Assert.True(Vector3.Distance(Quaternion.Euler(120, 0, 0).EulerAngles, new Vector3(60, 180, 180)) < 1e-2f);
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_with_the_pitch_folded() => Angles.Sample(
        angles =>
        {
            var read = Quaternion.Euler(angles).EulerAngles;
            return Quaternion.Angle(Quaternion.Euler(read), Quaternion.Euler(angles)) < 0.05f
                && read.X is (>= 0 and < 90.01f) or (> 269.99f and < 360);
        },
        iter: 5000);

    [Fact]
    public void Look_and_from_to_rotations_reach_their_direction() => Angles.Sample(angles =>
    {
        var turn = Quaternion.Euler(angles);
        var forward = turn * Vector3.Forward;
        // Turning a direction into its opposite has no single axis, so only the direction reached
        // is checked.
        return Quaternion.Angle(Quaternion.LookRotation(forward, turn * Vector3.Up), turn) < 0.05f
            && Vector3.Distance(Quaternion.FromTo(forward, -forward) * forward, -forward) < 1e-3f
            && Vector3.Distance(Quaternion.FromTo(Vector3.Up, forward) * Vector3.Up, forward) < 1e-3f;
    });

    /// <summary>
    /// The keys span 0 to 3. Looping takes 3.25 to 0.25, which gives 0.5; ping-pong takes 5 back to
    /// 1, which gives 2; clamping holds the last value.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 0.5f, 1)]
    [InlineData(CurveWrap.Clamp, 2, 1.5f)]
    [InlineData(CurveWrap.Clamp, 9, 1)]
    [InlineData(CurveWrap.Loop, 3.25f, 0.5f)]
    [InlineData(CurveWrap.PingPong, 5, 2)]
    public void A_curve_follows_its_keys_and_wraps(CurveWrap wrap, float time, float expected)
    {
        var curve = Curve.Linear((0, 0), (1, 2), (3, 1));
        curve.PostWrap = wrap;
        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
    }

    [Fact]
    public void Smooth_damping_goes_the_same_way_at_any_frame_rate()
    {
        // The total time is half a second whatever the number of frames; only the step size
        // changes.
        static float After(int frames)
        {
            float value = 0, velocity = 0;
            for (var i = 0; i < frames; i++)
            {
                value = Maths.SmoothDamp(value, 10, ref velocity, 0.5f, 0.5f / frames);
            }

            return value;
        }

        Assert.Equal(After(10), After(120), 1e-3f);
        Assert.InRange(After(10), 5, 7);
    }
}
