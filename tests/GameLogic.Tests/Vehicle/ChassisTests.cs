/*
 * Checks how a car's chassis answers hits: sparks, lost bricks, engine smoke, and the event for a
 * wreck. The constructor wires a car, a chassis and a single brick group at the front, spawns the
 * pool of loose bricks and builds the group to full health. The tests then send hits through
 * CheckBodyStage and read the group, the particles and the pool.
 */
using static BrickController;
using static VehicleController;

namespace Vorn.Tests;

public sealed class ChassisTests : HostedTest
{
    private readonly VehicleController _car;
    private readonly CarChassis _chassis;
    private readonly BrickGroup _body;

    /// <summary>A car whose body is one group of four stages, and whose loose bricks come in three kinds.</summary>
    public ChassisTests()
    {
        var root = new SceneObject("Car");
        _car = root.Add(new VehicleController
        {
            Enabled = false,
            body = root.Add(new Body { UseGravity = false, Velocity = Vector3.Forward * 10 }),
            EngineSmokeParticle = root.AddChild("Smoke").Add<ParticleEmitter>(),
            DriverCollider = root.AddChild("Head").Add<SphereCollider>(),
            RoofCollider = root.AddChild("Roof"),
        });
        var bricks = root.AddChild("Body").Add(new BrickController { BasePartPrefab = new Template("Holder", StageHolder.Make) });
        _body = bricks.MainGroup = bricks.Object.AddChild("Group").Add(new BrickGroup
        {
            Controller = bricks,
            Position = Position.Front,
            PartPrefabs = [.. Enumerable.Repeat(new Template("Stage", () => new SceneObject("")), 4)],
        });
        bricks.Groups.Add(_body);
        // Each kind gets its own template and so its own entry in the pool, which is why one lost
        // stage throws three bricks.
        var loose = Enumerable.Range(0, 3).Select(i => new Template($"Loose{i}", () => new SceneObject("").Add<Body>().Object)).ToList();
        _chassis = bricks.Object.Add(new CarChassis
        {
            VehicleControl = _car,
            VehicleBrickController = bricks,
            HitParticle = root.AddChild("Sparks").Add<ParticleEmitter>(),
            PartPoolPrefab = new Template("LooseBricks", () =>
            {
                var pool = new SceneObject("").Add<ObjectPool>();
                loose.ForEach(template => pool.Add(template));
                return pool.Object;
            }),
        });
        _car.ChassisComponent = _chassis;
        _chassis.SpawnPartPool();
        bricks.InitializeWithoutAnimation();
    }

    [Theory]
    [InlineData(VehicleControlState.Driving, 70)]
    [InlineData(VehicleControlState.Countdown, 100)]
    [InlineData(VehicleControlState.Brake, 100)]
    [InlineData(VehicleControlState.Neutral, 100)]
    public void A_hit_always_sparks_but_costs_bricks_only_while_driving(VehicleControlState state, float health)
    {
        // The hit of 30 leaves 70 only while driving; in the other states the group keeps its 100,
        // yet the sparks still appear at the hit point.
        _car.State = state;
        _chassis.CheckBodyStage(Position.Front, 30, Vector3.One);
        Assert.True(_chassis.HitParticle!.IsEmitting);
        Assert.Equal(Vector3.One, _chassis.HitParticle.Transform.Position);
        Assert.Equal(health, _body.MainHealth);
    }

    [Fact]
    public void The_wreck_is_raised_once_as_the_body_crosses_nothing_and_the_smoke_thickens_below_forty()
    {
        var wrecks = new List<Vector3>();
        // Takes the chassis's own handler off, so that raising the event does nothing here but
        // record the position.
        _chassis.OnChassisDestroyEvent -= _chassis.DestroyChassis;
        _chassis.OnChassisDestroyEvent += wrecks.Add;
        // The rates fit (40 - health) / 5: health of 20 gives 4, 5 gives 7 and 0 gives 8. The
        // third hit brings the health to 0 and raises the event; the fourth finds it there already
        // and must not raise it again.
        foreach (var (damage, rate) in (ReadOnlySpan<(float, float)>)[(80, 4), (15, 7), (5, 8), (5, 8)])
        {
            _chassis.CheckBodyStage(Position.Front, damage, Vector3.Up);
            Assert.Equal(rate, _car.EngineSmokeParticle.Rate, 0.001f);
        }

        Assert.Equal([Vector3.Up], wrecks);
        // Two heals bring the health from 0 to 40, the point where the smoke's rate reaches 0.
        _chassis.HealVehicle(10);
        _chassis.HealVehicle(30);
        Assert.Equal(0, _car.EngineSmokeParticle.Rate);
    }

    [Fact]
    public void Each_lost_stage_throws_one_of_each_loose_brick_from_above_the_hit_for_five_seconds()
    {
        // A hit of 30 costs just the first stage, whose threshold is 25. The bricks start 1 above
        // the hit and move at 7, against the body's 10.
        _chassis.CheckBodyStage(Position.Front, 30, new Vector3(0, 0, 4));
        // The pool can also hold bricks that are not in use, so only active ones count as thrown.
        var thrown = _chassis.PartPool!.Entries.SelectMany(entry => entry.Spawned).Where(brick => brick.ActiveSelf).ToList();
        Assert.Equal(3, thrown.Count);
        Assert.All(thrown, brick => Assert.Equal((new Vector3(0, 1, 4), Vector3.Forward * 7), (brick.Transform.Position, brick.Require<Body>().Velocity)));

        Run(4.9f);
        Assert.All(thrown, brick => Assert.True(brick.ActiveSelf));
        Run(0.2f);
        Assert.All(thrown, brick => Assert.False(brick.ActiveSelf));
    }
}
