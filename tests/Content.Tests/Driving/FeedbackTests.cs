/*
 * Checks what a player hears and sees of a drive: engine and tyre sounds, skid marks, camera
 * distance, flying studs and particles. The constructor runs before each test, as xUnit makes a
 * new instance for each, and leaves a started car with an engine voice. The tests then press keys,
 * change the car's state or trigger effects, and read the sources, meshes and emitters that should
 * follow.
 */
using ProjectVORN;
using Vorn.Content;
using static VehicleController;

namespace Vorn.Tests;

public sealed class FeedbackTests : DrivingTest
{
    public FeedbackTests()
    {
        Start(new TestTrack());
        Car.SoundController!.Initialize(EngineVoices.Buggy);
        // Lets the engine settle at a standstill, since the first test takes the pitch found here
        // as its idle.
        Run(0.5f);
    }

    private SoundSource Engine => Car.SoundController!.EngineSource;

    [Fact]
    public void The_engine_follows_the_revs_rests_in_a_pause_dies_at_a_standstill_and_starts_again()
    {
        var idle = Engine.Pitch;
        Hold(Key.Right, 4);
        Assert.InRange(Engine.Pitch, 2 * idle, 4 * idle);

        // Half speed is enough to silence both sources, so a slowed clock already counts as a
        // pause.
        Time.Scale = 0.5f;
        Frames();
        Assert.False(Engine.IsPlaying || Car.SoundController!.WheelSource.IsPlaying);
        Time.Scale = 1;
        Frames();
        Assert.True(Engine is { IsPlaying: true, Mute: false });

        Car.State = VehicleControlState.Brake;
        HoldUntil(null, () => Car.GetRPMPros < 0.01f);
        var volume = Engine.Volume;
        Run(1);
        // Half the volume is gone after one second, which fits a fade of two seconds; the check
        // for silence comes after 2.2.
        Assert.Equal(volume / 2, Engine.Volume, 0.02f);
        Run(1.2f);
        Assert.False(Engine.IsPlaying);

        Car.State = VehicleControlState.Driving;
        Frames();
        Assert.True(Engine is { IsPlaying: true, Mute: false, Volume: > 0.3f });
    }

    [Fact]
    public void Tyres_squeal_and_mark_the_road_under_the_brake_but_not_while_cruising()
    {
        var (wheels, skids) = (Car.SoundController!.WheelSource, Car.Require<SkidmarkController>());
        Hold(Key.Right, 7);
        Assert.Equal(0, wheels.Volume);
        Assert.All(skids.Variables, wheel => Assert.Equal(SkidMarkStrip.NoMark, wheel.lastSkidmark));

        var brakedAt = Position.Z;
        HoldUntil(Key.Left, () => Car.currentSpeed < 2);
        Assert.InRange(wheels.Volume, 0.3f, 1);
        // The far end of the marks must lie well past the point where braking began, but no more
        // than 4 units ahead of the car's position, which leaves room for the front wheels.
        Assert.InRange(skids.SkidmarkManager!.Mesh.Bounds.Max.Z, brakedAt + 5, Position.Z + 4);
    }

    [Fact]
    public void The_camera_closes_in_at_the_start_and_pulls_back_with_speed_up_to_its_limit()
    {
        var follow = new SceneObject("Rig").Add(new OffsetFollow { Offset = new Vector3(20, 0, 0) });
        var control = follow.Object.Add(new PlayerCameraControl
        {
            MaxVehicleSpeed = 20,
            ZoomOutSpeed = 0.3f,
            ZoomMaxSpeed = 30,
            ZoomTransitionSmoothness = 0.3f,
            MaxCameraDistanceScalar = 1.8f,
        });
        control.Initialize(follow.Object.Add<VirtualCamera>(), Car);
        // Initialize moves the camera out to 1.5 times the offset of 20 at once; from there it
        // closes in to 20 while the car stands.
        Assert.Equal(30, follow.Offset.X);
        Run(3);
        Assert.Equal(20, follow.Offset.X, 0.1f);
        Hold(Key.Right, 6);
        // The limit is the offset times MaxCameraDistanceScalar: 20 * 1.8 = 36.
        Assert.Equal(36, follow.Offset.X, 0.1f);
    }

    [Fact]
    public void Every_fly_in_reports_back_once_even_when_no_stud_was_free()
    {
        var (control, arrivals) = (Car.EffectControl!, new List<int>());
        foreach (var flight in new[] { 1, 2, 3 })
        {
            control.PlayStudAnimation(new Vector3(30, 10, 10), () => arrivals.Add(flight));
        }

        Run(0.5f);
        Assert.Empty(arrivals);
        Assert.All(control.StudList, stud => Assert.True(stud.Object.ActiveSelf));

        Run(1);
        // Sorted before comparing, because the order of arrival is left open; a lost or doubled
        // callback would still show.
        Assert.Equal([1, 2, 3], arrivals.Order());
        Assert.All(control.StudList, stud => Assert.False(stud.Object.ActiveSelf));
    }

    [Fact]
    public void A_pickup_leaves_the_upgrade_sparkle_still_and_full_upgrades_swell_the_exhaust_within_reason()
    {
        // The sparkle belongs to an upgrade being fitted; a pickup shows itself and plays its own sound.
        var bus = Car.Require<EventManager>();
        bus.TriggerEvent(new CollectableTriggerEvent(CollectableType.Coin));
        Run(0.1f);
        Assert.DoesNotContain(Car.GetAllInChildren<ParticleEmitter>(), emitter => emitter is { Object.Name: "Sparkle", Count: > 0 });

        var size = Car.exhausParticles!.StartSize;
        UpgradeFully();
        // Compares with the size before the upgrades, so the test does not depend on the particle
        // size the car starts with.
        Assert.InRange(Car.exhausParticles.StartSize / size, 1.2f, 2.5f);
    }
}
