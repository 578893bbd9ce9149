/*
 * Builds breakable blocks and water triggers for the road. Each block starts in Breakable, which
 * joins an intact mesh to a trigger box and a CollisionTest; the template then adds what its
 * collision type needs: a particle burst, hidden loose crates or the name of a pool. LowWall
 * depends on AddPool having created that pool in the scene. The meshes are lazy and static, so all
 * copies of a block share them. AddWater stands apart and turns an existing object into water.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Things on the road that give way: blocks that break in one of three ways, and water. Each stands on its origin.</summary>
public static class Obstacles
{
    /// <summary>
    /// AddPool creates the pool under this name and LowWall looks for it by the same one, so both
    /// must use this constant.
    /// </summary>
    private const string PoolName = "Obstacle Parts";
    /// <summary>
    /// A wall throws 10 bricks, so 24 covers two walls broken in quick succession.
    /// </summary>
    private const int PooledParts = 24;
    private static readonly Vector3 BlockSize = new(3, 2.4f, 1);

    /// <summary>
    /// Lowering it by half its 5 plates puts its middle on the origin, as Loose needs. The band is
    /// 0.1 wider than the block, so shifting it by -0.05 makes it stand out equally on each side.
    /// </summary>
    private static readonly Lazy<Mesh> Crate = new(() =>
        BrickModel.Of(Block(2, 2, 5, Caramel), Tile(2.1f, 2.1f, Brown).At(-0.05f, 2, -0.05f)).Centred(y: -2.5f).ToMesh());

    private static readonly Lazy<Mesh> LooseBrick = new(() => Brick(2, 1, Orange).Centred(y: -1.5f).ToMesh());
    private static readonly Lazy<Mesh> BrickWall = new(() => Wall(6, 2, 4, Orange).Centred().ToMesh());

    private static readonly Lazy<Mesh> Bale = new(() =>
        BrickModel.Of(Block(6, 3, 6, Yellow).Centred(), Block(4, 2, 5, Amber).Centred(y: 6)).ToMesh());

    /// <summary>
    /// Built from the same StackPlaces as the loose crates, so nothing jumps when they take over
    /// from the whole stack.
    /// </summary>
    private static readonly Lazy<Mesh> Stack = new(() =>
        Mesh.Combine([.. StackPlaces.Select(place => Crate.Value.Transformed(Matrix4x4.CreateTranslation(place)))]));

    /// <summary>Bursts into a shower of chips.</summary>
    public static Template StrawBale { get; } = new("Straw Bale", () =>
    {
        var block = Breakable(CollisionTest.CollisionType.Particles, Bale.Value);
        var burst = Effects.BrickBurst(block.Object, Palette.Yellow, Palette.Orange);
        burst.Transform.LocalPosition = Vector3.Up;
        burst.PlayWhenEnabled = true;
        block._cubeParticles = burst.Object;
        return block.Object;
    });

    /// <summary>Falls apart into its crates, which the car ploughs through.</summary>
    public static Template CrateStack { get; } = new("Crate Stack", () =>
    {
        var block = Breakable(CollisionTest.CollisionType.Rigidbodies, Stack.Value);
        var crates = Array.ConvertAll(StackPlaces, place => Loose(block.Object.AddChild("Crate", place), Crate.Value));
        // The loose crates stay inactive until the hit; otherwise they would be drawn inside the
        // intact stack and their bodies would already be moving.
        Array.ForEach(crates, crate => crate.Object.SetActive(false));
        block.HitScript.Hit += (velocity, _, _) => Array.ForEach(crates, crate =>
        {
            crate.Object.SetActive(true);
            // Each crate draws its own random numbers, so that they scatter. A hit at 30 gives 21
            // to 34.5 along the direction of travel, then a lift of 4 to 9 and up to 4 in any
            // direction.
            crate.Velocity = velocity * Rng.Range(0.7f, 1.15f) + Vector3.Up * Rng.Range(4f, 9f) + Rng.InsideUnitSphere * 4;
            crate.AngularVelocity = Rng.InsideUnitSphere * 10;
        });
        return block.Object;
    });

    /// <summary>Throws bricks from the scene's pool.</summary>
    public static Template LowWall { get; } = new("Low Wall", () =>
    {
        var block = Breakable(CollisionTest.CollisionType.PooledPrefabs, BrickWall.Value);
        block.PoolName = PoolName;
        // Must match the name of the template that AddPool puts into the pool.
        block.PartName = "Brick";
        block._blocksToThrow = 10;
        block._blockThrowForce = 0.9f;
        // Lifts the middle of the box from 1.2 to 2.6, so that it spans heights 1.4 to 3.8 instead
        // of 0 to 2.4.
        block.HitScript.MyCollider.Center += Vector3.Up * 1.4f;
        return block.Object;
    });

    /// <summary>
    /// A pyramid of three, two and one, in world units from the block's origin.
    /// </summary>
    private static Vector3[] StackPlaces =>
        [new(-1, 0.5f, 0), new(0, 0.5f, 0.1f), new(1, 0.5f, 0), new(-0.5f, 1.5f, 0), new(0.5f, 1.5f, 0.1f), new(0, 2.5f, 0)];

    public static void AddPool() =>
        Pools.Create(PoolName).Add(new Template("Brick", () => Loose(new SceneObject(""), LooseBrick.Value).Object), PooledParts);

    /// <summary>A box of water that slows what drives through it. Its surface is at the object's origin; the road draws it.</summary>
    public static void AddWater(SceneObject owner, Vector3 size)
    {
        owner.Layer = Layers.IgnoreRays;
        var splash = owner.AddChild("Splash");
        // The box's centre is half its height below the origin, which puts its top at the surface:
        // with a height of 2 it spans -2 to 0.
        owner.Add(new RigidHitTrigger
        {
            HitLayer = Layers.Mask(GameLayers.Sensors),
            Collider = owner.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Down * size.Y / 2, Size = size }),
            EnterForce = -2500,
            StayForce = -16_000,
            FloatingForce = 60_000,
            VelocityModifier = Engine.Curve.Linear((0, 0.3f), (900, 1)),
            ParticleEffect = splash.Add(new ParticleCombiner
            {
                AllwaysPlayingEffects = [Effects.Splash(splash, strength: 1.2f)],
                ValueLimitedEffects = [Effects.Splash(splash, strength: 2.4f)],
            }),
        });
    }

    private static CollisionTest Breakable(CollisionTest.CollisionType type, Mesh intact)
    {
        var root = new SceneObject("");
        var look = root.AddChild("Block");
        var trigger = root.AddChild("Trigger");
        // One material for each sub-mesh, since a mesh with translucent pieces has a second one.
        look.Add(new MeshRenderer
        {
            Mesh = intact,
            Materials = [.. Enumerable.Repeat(Material.Plastic, intact.SubMeshCount)],
            Studs = StudDetail.Modelled,
        });
        var box = trigger.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * BlockSize.Y / 2, Size = BlockSize });
        var hit = trigger.Add(new HitTest { MyCollider = box, HitLayer = Layers.Mask(GameLayers.Vehicle, GameLayers.Sensors) });
        // The trigger and the block must know each other, so both references are set here.
        return hit.Script = root.Add(new CollisionTest { HitScript = hit, _bigCube = look, collisionType = type });
    }

    private static Body Loose(SceneObject piece, Mesh mesh)
    {
        piece.Layer = GameLayers.Debris;
        piece.AddBricks(mesh, StudDetail.Modelled);
        // The collider gets a size but no centre, so the mesh must have its middle on the origin,
        // as Crate and LooseBrick do.
        piece.Add(new BoxCollider { Size = mesh.Bounds.Size });

        // Rough, so that it soon comes to rest and costs nothing more.
        return piece.Add(new Body { Mass = 5, Friction = 1 });
    }
}
