/*
 * Drives a player figure by fed keys and checks how it walks, turns, jumps and rides on a moving
 * floor. Each test stands a figure, holds or taps keys while frames pass, then compares its
 * transform or animator values with numbers worked out from a top speed of 5, a gain of 20 a
 * second and 60 frames a second.
 */
using KOBUMannik;

namespace Vorn.Tests;

public class PlayerFigureTests : FigureTest
{
    [Theory]
    [InlineData(Key.Up, 5, 0)]
    [InlineData(Key.Down, -4, 0)]
    [InlineData(Key.Right, 0, 150)]
    public void TankControlSettlesAtItsSpeedsWithoutAllocating(Key key, float forward, float degrees)
    {
        var figure = Stand(new PlayerMannikController()).Transform;
        Input.FeedKey(key, true);
        // Full speed takes 5 / 20 = 0.25 s, so the measured second begins after the run-up.
        Run(0.3f);
        var (start, heading) = (figure.Position, figure.EulerAngles.Y);
        // This call also moves the figure through the second that the two checks below measure.
        Assert.Equal(0, Allocated(() => Run(1)));
        AssertNear(start + Vector3.Forward * forward, figure.Position, 0.05f);
        Assert.Equal(degrees, figure.EulerAngles.Y - heading, 0.1f);
    }

    [Fact]
    public void TankControlGainsAndSheds20UnitsASecondEverySecond()
    {
        var animator = Stand(new PlayerMannikController()).Require<Animator>();
        var speeds = new List<float>();
        void Record(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Frames();
                speeds.Add(animator.GetFloat("Speed"));
            }
        }

        Input.FeedKey(Key.Up, true);
        Record(16);
        Input.FeedKey(Key.Up, false);
        Record(3);

        // Each frame adds 20 / 60 = 1/3. Frame 15 reaches 5, frame 16 stays there, and after the
        // release the speed falls by the same third.
        float[] expected = [.. Enumerable.Range(1, 16).Select(frame => MathF.Min(5, frame / 3f)), 14 / 3f, 13 / 3f, 4];
        Assert.Equal(expected, speeds, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void DirectControlGoesTheWayTheCameraSeesAndNeverTurnsTooFar()
    {
        // The camera also looks down by 30 degrees, which must not slow the walk or tilt it.
        new SceneObject("Camera").Add<Camera>().Transform.EulerAngles = new(30, 90, 0);
        var figure = Stand(new PlayerMannikController { inputType = PlayerMannikController.InputType.Direct }).Transform;
        Input.FeedKey(Key.Up, true);
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            // Checked in each frame, as an overshoot that swings back would not show at the end.
            Assert.InRange(figure.EulerAngles.Y, 0, 90.01f);
        }

        Assert.Equal(90, figure.EulerAngles.Y, 0.01f);
        // One second at 5, less about 0.6 lost while gaining speed.
        AssertNear(new(4.4f, 0, 0), figure.Position, 0.1f);
    }

    /// <summary>
    /// 0.03 s after leaving the ground the ground jump still works and the air jump follows. After
    /// 0.2 s the air jump alone is left.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 2)]
    [InlineData(0.2f, 1)]
    public void OffALedgeAGroundJumpIsLeftOnlyBrieflyAndAnAirJumpOnce(float lateBy, int expectedJumps)
    {
        var figure = Stand(new PlayerMannikController());
        // Five units beyond the floor's edge, so the figure falls from the start.
        figure.TeleportTo(new(0, 0, 25));
        Run(lateBy);
        var jumps = 0;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var height = figure.Transform.Position.Y;
            Tap(Key.Space);
            Run(0.5f);
            // Height is taken anew before each tap, so the fall in between does not matter.
            // Without a jump the figure only sinks and adds nothing.
            jumps += figure.Transform.Position.Y - height > 3 ? 1 : 0;
        }

        Assert.Equal(expectedJumps, jumps);
    }

    [Fact]
    public void AJumpGoesThroughItsStatesAndLands()
    {
        var animator = Stand(new PlayerMannikController()).Require<Animator>();
        Tap(Key.Space);
        // Each wait starts from the state before it, so the states must come in this order.
        foreach (var state in new[] { "Jump", "Fall", "Land", "Afoot" })
        {
            RunUntil(() => animator.State.Name == state, withinSeconds: 1);
        }

        AssertNear(Vector3.Zero, animator.Transform.Position, 0.05f);
    }

    [Fact]
    public void AMovingTurningPlatformCarriesTheFigureAlsoAcrossAPause()
    {
        var figure = Stand(new PlayerMannikController());
        figure.TeleportTo(new(0, 0.02f, 3));
        Run(0.2f);
        for (var frame = 0; frame < 90; frame++)
        {
            Floor.Position += Vector3.Right * 0.05f;
            Floor.Rotate(Vector3.Up);
            Frames();
            // The floor has moved before the frame above. The paused frame must neither repeat
            // that ride nor spoil the next one.
            Time.Scale = 0;
            Frames();
            Time.Scale = 1;
        }

        // 90 frames shift the floor by 4.5 and turn it by 90 degrees, which brings the point 3
        // ahead of its centre to 3 on its right.
        AssertNear(new(4.5f + 3, 0, 0), figure.Transform.Position, 0.15f);
        Assert.Equal(90, figure.Transform.EulerAngles.Y, 1.5f);

        // The ride is the moving frame's alone: pieces of a figure that comes apart in a pause keep none of it.
        Time.Scale = 0;
        Frames();
        figure.Explode(0);
        Time.Scale = 1;
        Frames(3);
        // The floor moved about 3 units a second, so any ride left in the pieces would exceed the
        // tolerance clearly.
        Assert.Equal(0, figure.GetAllInChildren<Body>().Average(piece => piece.Velocity.X), 0.3f);
    }
}
