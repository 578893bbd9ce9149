/*
 * Checks which objects hear about collisions and triggers, how often, and that a sleeping body
 * notices when its support goes. ContactDiary components are added before time runs, and their
 * entries are compared as ordered lists, so an extra or missing callback fails the test.
 * Collisions are told to the object of the body, or to that of the collider where there is no
 * body; triggers are told to both.
 */
using static Vorn.Tests.Playground;

namespace Vorn.Tests;

public sealed class ContactTests : HostedTest
{
    [Fact]
    public void A_slide_over_many_triangles_is_one_collision_told_to_the_body_not_to_its_collider()
    {
        var road = Road(segments: 1);
        RunUntil(() => road.IsReady);
        var body = At("Sledge", new(1, 1.5f, 1)).Add(new Body { Velocity = new(0, 0, 8) });
        var runner = body.Object.AddChild("Runner").Add(new BoxCollider { Frictionless = true });
        var (onBody, onRunner) = (body.Object.Add<ContactDiary>(), runner.Object.Add<ContactDiary>());
        var onRoad = road.Segments[0].Object.Add<ContactDiary>();

        // The box has a gap of 1 to fall, which takes about 0.45 s, so it has not landed yet.
        Run(0.4f);
        Assert.Empty(onBody.Entries);
        Run(3);
        Assert.Equal(["hit Segment", "leave Segment"], onBody.Entries);
        Assert.Equal(["hit Runner", "leave Runner"], onRoad.Entries);
        Assert.Empty(onRunner.Entries);
        // It lands near z = 4.6 and reaches the end at 20 after about 1.9 s, or some 96 steps. One
        // stay per triangle would give far more.
        Assert.InRange(onBody.Stays, 85, 120);
        Assert.Same(runner, onBody.First.Own);
        Assert.Same(body, onRoad.First.OtherBody);
        Assert.Equal(0, onBody.First.Point.Y, 0.05f);
        Assert.Equal(1, onBody.First.Normal.Y, 0.01f);
    }

    [Fact]
    public void A_trigger_lets_bodies_through_and_tells_both_colliders_and_their_bodies()
    {
        var gate = At("Gate", new(0, 0, 5)).Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        // Overlaps the gate, but neither has a body, so the gate's diary must not mention it.
        At("Idle trigger", new(0, 2, 5)).Add(new BoxCollider { IsTrigger = true });
        var body = At("Car", Vector3.Zero).Add(new Body { UseGravity = false, Velocity = new(0, 0, 20) });
        var bumper = body.Object.AddChild("Bumper").Add<BoxCollider>();
        var sensor = body.Object.AddChild("Sensor", new(0, 0, -1)).Add(new BoxCollider { IsTrigger = true, Size = new(1, 1, 2) });
        var (onGate, onCar, onSensor) = (gate.Object.Add<ContactDiary>(), body.Object.Add<ContactDiary>(), sensor.Object.Add<ContactDiary>());

        Run(1);
        Assert.Equal(20, body.Velocity.Z);
        // The gate spans z 3 to 7. The bumper touches it while the car is between 2.5 and 7.5, the
        // sensor, which reaches from 2 behind the car to its centre, between 3 and 9.
        Assert.Equal(["enter Bumper", "enter Sensor", "exit Bumper", "exit Sensor"], onGate.Entries);
        Assert.Equal(["enter Gate", "enter Gate", "exit Gate", "exit Gate"], onCar.Entries);
        Assert.Equal(["enter Gate", "exit Gate"], onSensor.Entries);
        // The sensor overlaps for 6 units at 0.4 per step, about 15 steps, the first of which is
        // an enter.
        Assert.InRange(onSensor.Stays, 13, 15);

        bumper.Enabled = false;
        (body.Position, body.Velocity) = (new(0, 0, 5), Vector3.Zero);
        Run(0.1f);
        gate.Object.Destroy();
        Run(0.1f);
        // The third entry has no exit after it: destroying the gate ends the overlap silently.
        Assert.Equal(["enter Gate", "exit Gate", "enter Gate"], onSensor.Entries);
    }

    [Fact]
    public void A_trigger_on_a_body_notices_the_road()
    {
        var road = Road(segments: 1);
        RunUntil(() => road.IsReady);
        var head = At("Head", new(0, 2, 4));
        head.Add(new SphereCollider { IsTrigger = true });
        head.Add<Body>();
        var diary = head.Add<ContactDiary>();
        Run(2);
        Assert.Equal(["enter Segment", "exit Segment"], diary.Entries);
    }

    [Theory]
    [InlineData("ignored layers")]
    [InlineData("changed layer")]
    [InlineData("made a trigger")]
    [InlineData("switched off")]
    [InlineData("moved away")]
    public void A_sleeping_body_falls_when_the_floor_stops_holding_it(string change)
    {
        var (floor, crate) = (Floor(), Crate(new(0, 0.6f, 0)));
        // Prepared for the "changed layer" case. It has no effect on the floor until that moves to
        // layer 5.
        Physics.IgnoreLayers(0, 5);
        floor.Object.Layer = Layers.Environment;
        // The crate must be asleep before the change, as an awake one would notice the missing
        // floor anyway.
        RunUntil(() => crate.IsSleeping);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        switch (change)
        {
            case "ignored layers": Physics.IgnoreLayers(Layers.Environment, 0); break;
            case "changed layer": floor.Object.Layer = 5; break;
            case "made a trigger": floor.IsTrigger = true; break;
            case "switched off": floor.Object.SetActive(false); break;
            default: floor.Transform.Position = new(1000, 0, 0); break;
        }

        Run(1);
        // A free fall of one second from 0.5 ends near -4.4, so -3 leaves room for a late wake-up.
        Assert.True(crate.Position.Y < -3, $"It is at {crate.Position}.");
    }
}
