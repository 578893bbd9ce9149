/*
 * Checks how a follow camera trails and frames a moving target, and how a particle emitter fills,
 * pauses and empties. Both tests let the system reach a steady state first and then compare it
 * with a value that follows from its settings, so the running times before the assertions matter.
 */
namespace Vorn.Tests;

public sealed class CameraAndEffectTests : HostedTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_follow_camera_trails_its_target_alike_at_any_frame_rate_and_comes_to_frame_it_as_asked(float frameRate)
    {
        FrameRate = frameRate;
        var (target, camera, rig) = (new SceneObject("Target").Transform, new SceneObject("Camera").Add<Camera>(), new SceneObject("Rig"));
        camera.Object.Add<CameraDirector>();
        rig.Add(new OffsetFollow { Offset = new Vector3(20, 6, 0) });
        rig.Add(new VirtualCamera
        {
            Follow = target,
            LookAt = target,
            Damping = new Vector3(0.2f),
            AimScreenPosition = new Vector2(0.25f, 0.75f),
        });

        for (var i = 0; i < 3 * frameRate; i++)
        {
            target.Position += Vector3.Forward * 10 / frameRate;
            Frames();
        }

        // A damped follower lags by speed times damping: 10 * 0.2 = 2, whatever the frame rate.
        Assert.Equal(2, target.Position.Z - camera.Transform.Position.Z, 0.01f);
        Run(3);
        // With the target at rest the lag dies out. The aim of 0.75 counts from the top but
        // WorldToScreen from the bottom, so both coordinates come to a quarter of the screen.
        Assert.True(Vector2.Distance(camera.WorldToScreen(target.Position).XY, Screen.Size / 4) < 1);
    }

    [Fact]
    public void An_emitter_streams_at_its_rate_without_allocating_stands_still_in_a_pause_and_dies_away()
    {
        var emitter = new SceneObject("Smoke").Add(new ParticleEmitter { Rate = 20, Loop = true, PlayWhenEnabled = true });
        Run(3);
        // About 20 particles at 20 a second means that each lives for about one second.
        Assert.InRange(emitter.Count, 19, 21);
        Assert.Equal(0, Allocated(() => Run(1)));

        emitter.Stop();
        Time.Scale = 0;
        Run(2);
        // With no game time passing, particles neither age nor die, even though the emitter is
        // stopped.
        Assert.InRange(emitter.Count, 19, 21);

        Time.Scale = 1;
        // Slightly longer than a particle's life, so the last one is gone.
        Run(1.1f);
        Assert.Equal(0, emitter.Mesh.VertexCount);
    }
}
