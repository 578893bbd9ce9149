/*
 * Drives a car on a test track and checks what hits, falls and wrecks do to it. Begin starts the
 * car and subscribes Hit, which notes each hit and passes those outside a cool-down to the
 * chassis. Some tests let real collisions do this, while others call CheckBodyStage themselves to
 * deal an exact amount of damage. The results are read from the stages that have come loose, the
 * main group's health and the car's motion.
 */
using Vorn.Content;
using Part = BrickController.Position;

namespace Vorn.Tests;

public sealed class DamageTests : DrivingTest
{
    private readonly List<(Part Part, float Damage, bool IsCoolDown)> _hits = [];

    private CarChassis Chassis => Car.ChassisComponent;
    private BrickController Bricks => Chassis.VehicleBrickController!;
    private IEnumerable<BrickGroup.DetachingStageObject> Stages => Bricks.Groups.SelectMany(group => group.DetachedObjects);
    /// <summary>
    /// A stage counts as lost once its transform has no parent. Each read builds a new list, so a
    /// test that needs the same pieces later must keep the one it got.
    /// </summary>
    private List<BrickGroup.DetachingStageObject> Lost => [.. Stages.Where(stage => stage.Object.Transform.Parent is null)];

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Each_prop_breaks_and_hits_the_front_once_and_all_of_them_cost_bricks_but_not_the_run(string id)
    {
        Begin(Design(id));
        // The props stand 100 apart, at 100, 200 and so on, so the car meets them one at a time.
        var props = Props.All.Select((prop, i) => prop.Instantiate(Vector3.Forward * 100 * (i + 1), Quaternion.Identity)).ToList();
        foreach (var prop in props)
        {
            HoldUntil(Key.Right, () => Position.Z > prop.Transform.Position.Z - 8);
            // Taken just short of the prop, so the range below measures what the impact costs:
            // from a speed of 20, the car must still have between 15 and 20.4.
            var speed = Car.currentSpeed;
            Hold(Key.Right, 0.4f, () => Assert.InRange(Pitch, -12, 12));
            Assert.InRange(Car.currentSpeed, 0.75f * speed, 1.02f * speed);
            Assert.All(prop.Require<BrickController>().MainGroup.DetachedObjects, piece => Assert.Null(piece.Object.Transform.Parent));
        }

        // Hits during a cool-down are in the list too, so a prop that struck twice would fail
        // here.
        Assert.Equal(props.Select(_ => Part.Front), _hits.Select(hit => hit.Part));
        Assert.InRange(Lost.Count, 2, 7);
        Assert.InRange(Bricks.MainGroup.MainHealth, 55, 90);
    }

    [Fact]
    public void Lost_stages_come_to_rest_on_the_road_and_healing_flies_them_back()
    {
        Begin();
        Hold(Key.Right, 2);
        Chassis.CheckBodyStage(Part.Front, 100, Position);
        Chassis.CheckBodyStage(Part.Roof, 60, Position);
        // Keeps hold of these pieces, because their resting place is checked several seconds
        // later.
        var lost = Lost;
        Assert.True(lost.Count > 6 && Car.DriverCollider.Enabled && Car.EngineSmokeParticle!.Rate > 0);
        Assert.NotEmpty(Chassis.PartPool!.GetAllInChildren<Body>());

        HoldUntil(Key.Left, () => Car.currentSpeed < 3);
        Hold(null, 6);
        Assert.All(lost, stage => Assert.InRange(stage.Rigid.WorldCenterOfMass.Y, 0, 1.8f));
        Assert.Empty(Chassis.PartPool.GetAllInChildren<Body>());

        Chassis.HealVehicle(100);
        Hold(Key.Right, 2.5f);
        Assert.True(!Car.DriverCollider.Enabled && Car.EngineSmokeParticle.Rate == 0);
        Assert.All(Stages, stage => Assert.InRange(Vector3.Distance(stage.TransformSync.Transform.Position, Chassis.Transform.Position), 0, 0.01f));
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void A_wreck_happens_once_loses_its_wheels_and_slides_to_a_halt_on_its_frame(string id)
    {
        Begin(Design(id));
        var wrecks = 0;
        Chassis.OnChassisDestroyEvent += _ => wrecks++;
        Hold(Key.Right, 1);
        Chassis.CheckBodyStage(Part.Center, 500, Position);
        // The second deadly hit is there to show that the destroy event is not raised again.
        Chassis.CheckBodyStage(Part.Center, 500, Position);
        Car.State = VehicleController.VehicleControlState.Brake;
        Hold(null, 7);
        Assert.Equal((1, false), (wrecks, Car.RoofCollider.ActiveInHierarchy));
        Assert.InRange(Car.body.Velocity.Length(), 0, 0.5f);
        Assert.InRange(Bricks.BaseBodyMesh!.Bounds.Min.Y, -0.6f, 0.3f);
        // DetachVisualWheel gives a wheel's model a body of its own. Its centre must end up one
        // wheel radius above zero, give or take 0.1.
        Assert.All(Car.NewWheels, wheel => Assert.Equal(Design(id).Handling.WheelRadius, wheel.Visual!.Require<Body>().Position.Y, 0.1f));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(70, Part.Front)]
    [InlineData(-70, Part.Rear)]
    [InlineData(180, Part.Roof)]
    public void A_fall_hurts_the_part_that_lands_first_and_starts_a_cool_down(float noseDown, Part? part)
    {
        Begin();
        Drop(Quaternion.Euler(noseDown, 0, 0), height: 22);
        Run(2.3f);
        // The cast makes an empty list give null. Without it, FirstOrDefault would return the
        // enum's zero value, which looks like a real part.
        Assert.Equal(part, _hits.Select(hit => (Part?)hit.Part).FirstOrDefault());
        Assert.Equal(part is null ? 0 : 1, _hits.Count(hit => !hit.IsCoolDown));
        // A landing on the front or rear must cost one or two stages, one on the roof up to two,
        // and one on the wheels none.
        Assert.InRange(Lost.Count, part is Part.Front or Part.Rear ? 1 : 0, part is null ? 0 : 2);
        Assert.InRange(Bricks.MainGroup.MainHealth, 90, 100);
    }

    [Fact]
    public void Lying_on_the_roof_crushes_it_and_bares_the_driver()
    {
        Begin();
        Drop(Quaternion.Euler(180, 0, 0), height: 2.9f);
        Run(1);
        Assert.True(Chassis.IsRoof);
        RunUntil(() => !Chassis.IsRoof, withinSeconds: 4);
        Assert.True(Car.DriverCollider.Enabled && !Car.RoofCollider.ActiveSelf);
    }

    [Fact]
    public void A_car_stuck_on_its_nose_is_put_back_on_its_wheels()
    {
        Begin();
        Drop(Quaternion.Euler(90, 0, 0), height: 3.3f);
        RunUntil(() =>
        {
            // Stops the car from toppling over by itself, so that only being lifted can end the
            // wait. It starts at 3.3 and must rise above 6.
            Car.body.AngularVelocity = Vector3.Zero;
            return Position.Y > 6;
        });
        RunUntil(() => Car.IsAllWheelsGround, withinSeconds: 3);
    }

    [Fact]
    public void Hits_do_no_harm_before_the_start()
    {
        // Uses Park instead of Begin, so the run has not started when the damage arrives.
        Park(new TestTrack());
        Chassis.CheckBodyStage(Part.Center, 500, Position);
        Assert.Empty(Lost);
    }

    /// <summary>
    /// Changes only height and rotation; the car keeps its place along and across the road.
    /// </summary>
    private void Drop(Quaternion rotation, float height) => Car.body.Transform.SetPose(Position with { Y = height }, rotation);

    /// <summary>Starts a car, and passes its hits on to the chassis as a run does.</summary>
    private void Begin(CarDesign? design = null)
    {
        Start(new TestTrack { HalfWidth = 30 }, design);
        Car.CollisionEvents.OnHitCollisionAction += Hit;
        Car.CollisionEvents.OnHitTriggerAction += Hit;
    }

    private void Hit(float damage, float force, Vector3 point, Part part, bool isCoolDown)
    {
        // Noted before the cool-down check, so that tests can see the hits that did no damage as
        // well.
        _hits.Add((part, damage, isCoolDown));
        if (!isCoolDown)
        {
            Chassis.CheckBodyStage(part, damage, point);
        }
    }
}
