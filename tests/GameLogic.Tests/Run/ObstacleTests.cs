/*
 * Drives a body through blocks and trigger zones in simulated time and checks what breaks,
 * splashes or is thrown. The helpers build the scene: Car makes a moving body whose bumper is on
 * the hitting layer, and Block wires a trigger, its HitTest and a CollisionTest together over a
 * shared pool of parts. Distances and run times belong together, since an obstacle has to lie
 * within the stretch that the car covers in the run.
 */
namespace Vorn.Tests;

/// <summary>Blocks on the road that break once, and zones that drag and splash what passes through them.</summary>
public sealed class ObstacleTests : HostedTest
{
    /// <summary>
    /// Layer that the bumper and the wall are put on and that the hit masks select. If the two
    /// sides differed, no hit would register.
    /// </summary>
    private const int Hitting = 8;

    /// <summary>
    /// The pool holds two parts, so five asked for gives two and one gives one. The other kinds
    /// throw none, whatever their number says.
    /// </summary>
    [Theory]
    [InlineData(CollisionTest.CollisionType.Particles, 3, 0)]
    [InlineData(CollisionTest.CollisionType.Rigidbodies, 3, 0)]
    [InlineData(CollisionTest.CollisionType.PooledPrefabs, 5, 2)]
    [InlineData(CollisionTest.CollisionType.PooledPrefabs, 1, 1)]
    public void A_block_breaks_once_and_throws_no_more_parts_than_its_pool_has(CollisionTest.CollisionType kind, int toThrow, int thrown)
    {
        var block = Block(kind, toThrow);
        var hits = 0;
        block.HitScript.Hit += (_, _, _) => hits++;

        var car = Car(speed: 20);
        // At 20 units a second the car covers 12 units, enough to pass the block at z = 10.
        Run(0.6f);
        (car.Position, car.Velocity) = (Vector3.Zero, new Vector3(0, 0, 20));
        // The second pass over the same spot must not count, because the first hit has disabled
        // the collider.
        Run(0.6f);

        Assert.Equal((1, false, false), (hits, block._bigCube.ActiveSelf, block.HitScript.MyCollider.Enabled));
        Assert.Equal(kind == CollisionTest.CollisionType.Particles, block._cubeParticles!.ActiveSelf);
        Assert.Equal(thrown, Pools.Find("Parts")!.Entries.Sum(entry => entry.Spawned.Count));
        // Five more seconds are enough for the thrown parts to go back to the pool.
        Run(5);
        Assert.Equal(0, Pools.Find("Parts")!.Entries.Sum(entry => entry.Spawned.Count));
    }

    [Fact]
    public void A_second_way_of_breaking_runs_beside_the_first_and_a_touch_without_a_body_uses_the_block_up()
    {
        var both = Block(CollisionTest.CollisionType.Particles, toThrow: 2);
        // Lets the block start as a particle block before the second kind is set. Afterwards the
        // burst is on and two parts are out, so setting a kind adds to the earlier one and does
        // not replace it.
        Frames();
        both.SetCollisionType(CollisionTest.CollisionType.PooledPrefabs);
        Car(speed: 20);
        Run(0.6f);
        Assert.Equal((false, true, 2), (both._bigCube.ActiveSelf, both._cubeParticles!.ActiveSelf, Pools.Find("Parts")!.Entries[0].Spawned.Count));

        // A block that slides into a wall: the wall's collider has no body behind it.
        var bare = Block(CollisionTest.CollisionType.Particles, toThrow: 0, z: 30);
        // The block moves 10 units a second from z = 30 and meets the wall's near face at 33. The
        // first car only gets to about 24, so the wall is the one thing it touches.
        bare.Object.Add(new Body { UseGravity = false, Velocity = new Vector3(0, 0, 10) });
        var hits = 0;
        bare.HitScript.Hit += (_, _, _) => hits++;
        var wall = new SceneObject("Wall") { Layer = Hitting }.Add(new BoxCollider { Size = new Vector3(4) });
        wall.Transform.Position = new Vector3(0, 0, 35);
        Run(0.6f);
        // With no body behind the collider, Hit is not raised and the cube stays visible, but the
        // block is marked as hit and its collider is off, so it cannot break later.
        Assert.Equal((0, true, true, false), (hits, bare._hit, bare._bigCube.ActiveSelf, bare.HitScript.MyCollider.Enabled));
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(25, true)]
    public void A_zone_splashes_harder_above_twenty_units_a_second(float speed, bool strong)
    {
        var (always, limited) = (Emitter("Ripple"), Emitter("Spray"));
        var zone = new SceneObject("Water");
        var splash = zone.AddChild("Splash").Add(new ParticleCombiner { AllwaysPlayingEffects = [always], ValueLimitedEffects = [limited] });
        always.Transform.SetParent(splash.Transform);
        limited.Transform.SetParent(splash.Transform);
        // The collider is created inside the initializer, so it is already on the zone when the
        // trigger is added.
        zone.Add(new RigidHitTrigger
        {
            HitLayer = Layers.Mask(Hitting),
            Collider = zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 2, 4) }),
            VelocityModifier = Curve.Constant(0),
            ParticleEffect = splash,
        });
        zone.Transform.Position = new Vector3(0, 0, 10);

        Car(speed);
        Run(0.6f);
        Assert.Equal((true, strong), (always.IsEmitting, limited.IsEmitting));
        // The splash rises to the top of the zone's box, which is 2 high and centred on 0.
        Assert.Equal(1, splash.Transform.LocalPosition.Y, tolerance: 0.001f);
    }

    /// <summary>
    /// A duration of 5 seconds outlasts the 0.6 second run, so IsEmitting still tells whether the
    /// effect was started.
    /// </summary>
    private static ParticleEmitter Emitter(string name) => new SceneObject(name).Add(new ParticleEmitter { Rate = 1, Duration = 5 });

    /// <summary>
    /// The body sits on the parent and the collider on a child, so a hit has to be traced from the
    /// bumper up to its body. Without gravity the car keeps its height.
    /// </summary>
    private static Body Car(float speed)
    {
        var car = new SceneObject("Car").Add(new Body { UseGravity = false, Velocity = new Vector3(0, 0, speed) });
        car.Object.AddChild("Bumper").Add<BoxCollider>().Object.Layer = Hitting;
        return car;
    }

    private static CollisionTest Block(CollisionTest.CollisionType kind, int toThrow, float z = 10)
    {
        // Made by the first block of a test and shared by later ones, so the limit of two parts
        // covers all blocks together.
        if (Pools.Find("Parts") is null)
        {
            Pools.Create("Parts").Add(new Template("Part", () => new SceneObject("Part").Add(new Body { UseGravity = false }).Object), limit: 2);
        }

        var block = new SceneObject("Block");
        block.Transform.Position = new Vector3(0, 0, z);
        var trigger = block.AddChild("Trigger").Add(new BoxCollider { IsTrigger = true });
        var hit = trigger.Object.Add(new HitTest { MyCollider = trigger, HitLayer = Layers.Mask(Hitting) });
        var test = block.Add(new CollisionTest
        {
            HitScript = hit,
            _bigCube = block.AddChild("Cube"),
            _cubeParticles = block.AddChild("Burst"),
            _blocksToThrow = toThrow,
            PoolName = "Parts",
            PartName = "Part",
            collisionType = kind,
        });
        // The two components refer to each other, so this link can only be closed once both exist.
        hit.Script = test;
        return test;
    }
}
