/*
 * Checks how a Body responds to pushes, torque, explosions, parenting, joints and changing
 * colliders. A test builds its scene with the Playground helpers, lets time pass through Frames,
 * Run or RunUntil, then compares the pose and velocity with values worked out by hand. Pushes are
 * only queued by the call and show up after the next step, so a frame has to run between a push
 * and its assertion. Tests that need exact numbers start from Floating, which removes gravity and
 * angular damping.
 */
using static Vorn.Tests.Playground;

namespace Vorn.Tests;

public sealed class BodyTests : HostedTest
{
    /// <summary>
    /// Makes a frame as long as a physics step, so Frames(n) runs n steps unless a test sets its
    /// own rate.
    /// </summary>
    public BodyTests() => FrameRate = 1 / Time.Step;

    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Impulse, 25)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void A_push_acts_in_the_next_step_even_if_the_velocity_is_set_after_it(ForceMode mode, float gained)
    {
        // With a step of 0.02 s, a push of 100 on mass 4 gains 100 * 0.02 / 4 = 0.5 as a force,
        // 100 / 4 = 25 as an impulse, 100 * 0.02 = 2 as an acceleration and 100 as a velocity
        // change.
        var body = Floating(mass: 4);
        body.AddForce(new(0, 0, 100), mode);
        body.Velocity = new(0, 0, 1);
        Frames(2);
        Assert.Equal(1 + gained, body.Velocity.Z, 0.001f);
        // Both steps move at the full speed, so the push must reach the velocity before the first
        // step moves the body.
        Assert.Equal(2 * Time.Step * (1 + gained), body.Position.Z, 0.001f);
    }

    [Fact]
    public void A_push_turns_the_body_about_its_centre_of_mass_which_can_move_without_moving_the_body()
    {
        var body = Floating(mass: 6);
        body.CenterOfMass = new(0, 0, 2);
        // The push goes through the shifted centre of mass, so it has no lever arm and must not
        // turn the body.
        body.AddForceAt(Vector3.Up, new(0, 0, 2), ForceMode.Impulse);
        Frames();
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        Assert.Equal(0, body.Position.Z, 0.0001f);
        Assert.True(Physics.Raycast(new(0, 0, -5), Vector3.Forward, out var hit));
        // The near face of the unit cube is still at z = -0.5, 4.5 from the ray's start, so the
        // collider did not move with the centre of mass.
        Assert.Equal(4.5f, hit.Distance, 0.001f);

        body.Velocity = Vector3.Zero;
        body.AddForceAt(Vector3.Up, body.WorldCenterOfMass + Vector3.Forward, ForceMode.Impulse);
        Frames();
        // A unit cube of mass 6 has inertia 6 * (1 + 1) / 12 = 1. An upward impulse of 1 at one
        // unit forward gives the torque (0, 0, 1) x (0, 1, 0) = (-1, 0, 0), hence a spin of -1.
        Assert.Equal(-1, body.AngularVelocity.X, 0.001f);
        // The linear part is 1 / 6 and the spin adds 1 at one unit from the centre of mass.
        Assert.Equal(1 + 1f / 6, body.VelocityAt(body.WorldCenterOfMass + Vector3.Forward).Y, 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 10, 0)]
    [InlineData(8, 0, 5, 0)]
    [InlineData(8, 3, 4, 3)]
    [InlineData(3, 0, 0, 0)]
    public void An_explosion_fades_with_distance_and_lifts(float radius, float lift, float away, float up)
    {
        var body = Floating(mass: 7);
        body.Position = new(4, 0, 0);
        // The body is 4 away, so radius 8 leaves 10 * (1 - 4 / 8) = 5, radius 0 means no fading
        // and radius 3 does not reach it. A lift of 3 lowers the origin for the direction only:
        // (4, 3) / 5 * 5 = (4, 3).
        body.AddExplosionForce(10, Vector3.Zero, radius, lift, ForceMode.VelocityChange);
        Frames();
        Assert.True(Vector3.Distance(new(away, up, 0), body.Velocity) < 0.001f, $"{body.Velocity}");
    }

    [Fact]
    public void A_kinematic_body_follows_its_parent_and_a_frozen_one_keeps_to_its_plane()
    {
        var carrier = new SceneObject("Carrier");
        var body = Crate(Vector3.Zero);
        body.Transform.SetParent(carrier.Transform);
        body.Velocity = new(5, 5, 5);
        body.IsKinematic = true;
        carrier.Transform.Position = new(1, 20, 3);
        Run(1);
        Assert.Equal(new(1, 20, 3), body.Position);

        (body.IsKinematic, body.Frozen) = (false, FrozenAxes.PositionZ | FrozenAxes.RotationY);
        body.AddForce(new(2, 0, 2), ForceMode.VelocityChange);
        body.AddTorque(new(0, 2, 0), ForceMode.VelocityChange);
        Run(1);
        // The start at 1 plus 2 units in one second gives 3, so nothing may remain of the velocity
        // of 5 set before the body became kinematic.
        Assert.Equal(3, body.Position.X, 0.01f);
        // Adding up 50 discrete steps gives a fall of about 5.0 instead of 4.905, which the
        // tolerance has to allow.
        Assert.Equal(20 - 9.81f / 2, body.Position.Y, 0.15f);
        Assert.Equal(3, body.Position.Z);
        Assert.Equal(Quaternion.Identity, body.Rotation);
    }

    [Theory]
    [InlineData(35)]
    [InlineData(144)]
    public void A_body_is_shown_moving_evenly_at_any_frame_rate_and_a_teleport_is_not_smeared(float frameRate)
    {
        // Neither rate divides evenly into steps of 0.02 s, so the number of steps varies from
        // frame to frame and the shown position has to be smoothed between them.
        FrameRate = frameRate;
        var body = Floating(mass: 1);
        body.Velocity = new(0, 0, 10);
        Run(0.2f);
        for (var frame = 0; frame < 50; frame++)
        {
            var before = body.Transform.Position.Z;
            Frames();
            Assert.Equal(10 / frameRate, body.Transform.Position.Z - before, 0.001f);
        }

        body.Transform.Position = new(0, 0, 100);
        Frames();
        // A smoothed teleport would show a place short of 100. The upper bound leaves two steps of
        // travel at 0.2 each.
        Assert.InRange(body.Transform.Position.Z, 100, 100.4f);
    }

    [Fact]
    public void Small_fast_bodies_do_not_pass_through_the_road()
    {
        var road = Road(segments: 2);
        RunUntil(() => road.IsReady);
        var crates = Enumerable.Range(0, 20).Select(i => Crate(new(i % 5 - 2, 3 + i * 0.13f, 3 + i), size: 0.3f)).ToList();
        // At 40 units a second a crate covers 0.8 per step, more than its own size of 0.3, so
        // testing only the end positions could miss the road.
        crates.ForEach(crate => crate.Velocity = new(0, -40, 0));
        Run(4);
        Assert.All(crates, crate => Assert.InRange(crate.Position.Y, 0.1f, 0.3f));
        Assert.All(crates, crate => Assert.True(crate.IsSleeping));
    }

    [Fact]
    public void Colliders_change_hands_as_bodies_come_and_go()
    {
        Floor();
        var car = Crate(new(0, 10, 0));
        car.UseGravity = false;
        var wheel = car.Object.AddChild("Wheel", new(3, 0, 0)).Add<SphereCollider>();
        Frames();
        // Box and sphere count equally, (0 + 3) / 2 = 1.5. Weighting by volume would give a
        // smaller value.
        Assert.Equal(1.5f, car.CenterOfMass.X, 0.001f);

        wheel.Transform.SetParent(null);
        var loose = wheel.Object.Add<Body>();
        Run(3);
        Assert.Equal(Vector3.Zero, car.CenterOfMass);
        Assert.Equal(0.5f, loose.Position.Y, 0.02f);

        // Destroys only the Body component. The wheel's collider stays and belongs to no body, as
        // the ray below confirms.
        loose.Destroy();
        Frames();
        Assert.True(Physics.Raycast(new(3, 5, 0), Vector3.Down, out var hit));
        Assert.Equal((wheel, null), (hit.Collider, hit.Body));
    }

    [Fact]
    public void A_thrown_rag_doll_holds_together_within_its_limits()
    {
        Floor();
        var hips = Crate(new(0, 4, 0));
        var (head, leg) = (Limb(new(0, 1, 0)), Limb(new(0, -1, 0)));
        head.Object.Add(new BallJoint { Connected = hips, Anchor = new(0, -0.5f, 0), Axis = Vector3.Up, SwingLimit = 30 });
        leg.Object.Add(new BallJoint { Connected = hips, Anchor = new(0, 0.5f, 0), Axis = Vector3.Down, SwingLimit = 70 });
        (hips.Velocity, hips.AngularVelocity) = (new(0, 5, 25), new(12, 0, 3));
        var (widestGap, furthestBend) = (0f, 0f);
        for (var step = 0; step < 300; step++)
        {
            Frames();
            var (neck, socket) = (head.Transform.TransformPoint(new(0, -0.5f, 0)), hips.Transform.TransformPoint(new(0, 0.5f, 0)));
            var bend = Vector3.Angle(hips.Transform.Up, leg.Transform.Up);
            (widestGap, furthestBend) = (MathF.Max(widestGap, Vector3.Distance(neck, socket)), MathF.Max(furthestBend, bend));
            // The bounds here are 20 degrees wider than the swing limits of 30 and 70, as the
            // joints may give a little under load.
            Assert.InRange(Vector3.Angle(hips.Transform.Up, head.Transform.Up), 0, 50);
            Assert.InRange(bend, 0, 90);
        }

        Assert.InRange(widestGap, 0, 0.2f);
        // The lower bound proves that the leg really swung, so that the test of its limit means
        // something.
        Assert.InRange(furthestBend, 30, 90);
        // Takes away the body that both joints are connected to, along with the limbs below it.
        // The frames after it only have to run through.
        hips.Object.Destroy();
        Frames(3);

        Body Limb(Vector3 place)
        {
            var limb = hips.Object.AddChild("Limb", place);
            limb.Add<BoxCollider>();
            return limb.Add<Body>();
        }
    }

    private static Body Floating(float mass)
    {
        var body = Crate(Vector3.Zero);
        (body.Mass, body.UseGravity, body.AngularDamping) = (mass, false, 0);
        return body;
    }
}
