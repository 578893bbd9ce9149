/*
 * Runs physics gadgets on a weightless vehicle and reads the result from its velocity, its chassis
 * or the sounds heard. The constructor gives a GadgetControl one set of gadgets whose pushes
 * differ in axis or size, so the velocity tells which of them acted. The other tests make their
 * own gadget and call it directly, without the control. Pushes reach the velocity only when frames
 * are run, so each check of a push comes after Frames.
 */
using ProjectVORN.Data;
using static ProjectVORN.Data.PhysicsGadget;

namespace Vorn.Tests;

public sealed class GadgetTests : HostedTest
{
    private readonly VehicleController _vehicle;
    private readonly GadgetControl _control;

    public GadgetTests()
    {
        var root = new SceneObject("Vehicle");
        _vehicle = root.Add(new VehicleController { Enabled = false, body = root.Add(new Body { UseGravity = false, Mass = 2 }) });
        _control = root.Add(new GadgetControl { Vehicle = _vehicle });
        // The manual gadget pushes to the right, and X stays 0 in every row, so the control must
        // not fire it by itself. Ground and landing pushes share the Z axis but differ in size.
        _control.InitializeGadgets(
        [
            Push(ActiveType.Ground, Vector3.Forward),
            Push(ActiveType.Air, Vector3.Up),
            Push(ActiveType.Manual, Vector3.Right),
            Push(ActiveType.Landing, Vector3.Forward * 6),
            Push(ActiveType.Landing, Vector3.Up * 4),
        ]);
    }

    /// <param name="pushed">The change of velocity after one step of the gadgets, or one landing.</param>
    [Theory]
    [InlineData(VehicleController.VehicleControlState.Driving, 1, true, false, "0 1 1")]
    [InlineData(VehicleController.VehicleControlState.Driving, 0, true, false, "0 1 0")]
    [InlineData(VehicleController.VehicleControlState.Driving, 1, false, false, "0 0 1")]
    [InlineData(VehicleController.VehicleControlState.Brake, 1, true, false, "0 0 0")]
    [InlineData(VehicleController.VehicleControlState.Driving, 0, false, true, "0 2 3")]
    [InlineData(VehicleController.VehicleControlState.Neutral, 0, false, true, "0 0 0")]
    public void Gadgets_push_under_throttle_in_the_air_and_on_a_perfect_landing_and_only_while_driving(
        VehicleController.VehicleControlState state, float throttle, bool inAir, bool isLanding, string pushed)
    {
        (_vehicle.State, _vehicle.throttle, _vehicle.inAir) = (state, throttle, inAir);
        if (isLanding)
        {
            // Both landings add to one velocity, so a push from the rough one would show in the
            // sum. The expected 2 up and 3 forward are half of the landing forces 4 and 6.
            _control.Landing(false);
            _control.Landing(true);
        }
        else
        {
            _control.MyFixedUpdate();
        }

        Frames(2);
        var velocity = _vehicle.body.Velocity;
        Assert.Equal(pushed, string.Join(' ', (float[])[velocity.X, velocity.Y, velocity.Z]));
    }

    [Fact]
    public void A_model_goes_on_each_side_of_every_free_place_of_its_part()
    {
        var chassis = _vehicle.Object.AddChild("Chassis").Add(new CarChassis());
        // The rear place is free but does not match the gadget's front position, so it must stay
        // empty. The two front places differ in height and width, which makes each mounted model
        // traceable to its place.
        chassis.GadgetPlaces =
        [
            new() { VehiclePosition = BrickController.Position.Rear, Position = Vector3.Up },
            new() { VehiclePosition = BrickController.Position.Front, Position = Vector3.Up, IsBothSides = true, VehicleWidth = 1 },
            new() { VehiclePosition = BrickController.Position.Front, Position = Vector3.Down, IsBothSides = true, VehicleWidth = 2 },
        ];
        _vehicle.ChassisComponent = chassis;
        var gadget = new PhysicsGadget { VisualPrefab = new Template("Fin", () => new SceneObject("")), VisualPosition = BrickController.Position.Front };
        gadget.RunGadgetInitialize(_vehicle);
        // A second call must not mount a second pair on a place already marked as taken, so four
        // models remain in all.
        gadget.RunGadgetInitialize(_vehicle);

        Assert.Equal([false, true, true], chassis.GadgetPlaces.Select(place => place.PlaceTaken));
        // The width goes to both sides along Z: the place at height 1 with width 1 gives (0, 1, 1)
        // and (0, 1, -1), and the one with width 2 gives 2 and -2.
        Vector3[] mounted = [new(0, 1, 1), new(0, 1, -1), new(0, -1, 2), new(0, -1, -2)];
        Assert.Equal(mounted, chassis.Transform.Children.Select(fin => fin.Position));
    }

    [Fact]
    public void The_flip_boost_waits_for_all_wheels_then_sounds_bursts_once_pushes_and_ends()
    {
        var heard = new List<string>();
        SoundEvents.OnPlayFXEvent += heard.Add;
        _vehicle.fxRootRear = _vehicle.Object.AddChild("Rear").Transform;
        var boost = Push(ActiveType.Manual, Vector3.Forward * 3);
        boost.Effect = new Template("Flames", () => new SceneObject("").Add(new ParticleEmitter { Burst = 4 }).Object);
        boost.RunGadgetInitialize(_vehicle);
        var ended = 0;
        // One front wheel in the air is enough to hold the boost back. After three seconds only
        // the first callback has run, and nothing has sounded, moved or ended.
        _vehicle.frontWheelsAir = 1;
        _vehicle.StartRoutine(boost.RunGadgetFunctionalityWhenHitGround(_vehicle, () => heard.Add("shown"), () => ended++));
        Run(3);
        Assert.Equal(("shown", 0, Vector3.Zero), (string.Join(' ', heard), ended, _vehicle.body.Velocity));

        _vehicle.frontWheelsAir = 0;
        Frames(2);
        // The list keeps the order of callback and sound, and a count of 4 particles means that
        // the burst of 4 went off once.
        Assert.Equal(("shown flipboost", 1, 4), (string.Join(' ', heard), ended, boost.InstantiatedEffect!.Count));
        Assert.Equal(Vector3.Forward * 3, _vehicle.body.Velocity);
    }

    /// <summary>
    /// VelocityChange ignores the body's mass of 2, so a boost of 3 forward is read back as a speed
    /// of 3.
    /// </summary>
    private static PhysicsGadget Push(ActiveType when, Vector3 force) =>
        new() { Active = when, Force = force, Mode = ForceMode.VelocityChange };
}
