/*
 * Wires sound, flying studs, skid marks and particles onto a vehicle that Build has almost
 * finished. AddFeedback must run after AddBodywork, which creates the rear effects root and the
 * collision events used here. Stud objects come from a template and share one lazily built mesh.
 */
using ProjectVORN;

namespace Vorn.Content;

// What is heard and seen of the driving.
public static partial class VehicleRig
{
    private const int StudsPerUpgrade = 8;

    /// <summary>
    /// The tilt is baked into the mesh, so a stud leans even when its object has no rotation.
    /// </summary>
    private static readonly Lazy<Mesh> StudMesh = new(() => Bricks.RoundPlate(1.4f, Plastic.Gold).Centred().Tilted(roll: -70).ToMesh());

    /// <summary>
    /// The factory returns the StudEffect component, not its object, since that is the template's
    /// type.
    /// </summary>
    private static readonly Template<StudEffect> FlyingStud = new("Stud", () =>
    {
        var stud = new SceneObject("");
        stud.AddBricks(StudMesh.Value).CastsShadow = false;
        return stud.Add(new StudEffect { TrailEffect = stud.AddChild("Trail").Add(new Trail { Colour = Palette.Yellow, Width = 0.4f }) });
    });

    private static void AddFeedback(VehicleController vehicle)
    {
        var root = vehicle.Object;
        // What hangs on the body travels with the car; what hangs on the root does not follow by
        // itself.
        var body = vehicle.body.Object;
        vehicle.SoundController = root.Add(new VehicleSoundController
        {
            Controller = vehicle,
            EngineSource = root.Add(new SoundSource { Loop = true }),
            WheelSource = root.Add(new SoundSource { Loop = true, Volume = 0 }),
            WheelSkidClip = EngineClips.Skid,
        });
        // The constant feeds both counts: 16 studs in all and 8 for each effect.
        vehicle.EffectControl = body.Add(new VehicleEffectControl
        {
            FXParent = body.AddChild("Studs").Transform,
            StudCount = 2 * StudsPerUpgrade,
            StudEffectCount = StudsPerUpgrade,
            UpgradeStudPrefab = FlyingStud,
        });
        // The strip is a child of the root, so the moving body does not drag the marks along.
        root.Add(new SkidmarkController { Vehicle = vehicle, SkidmarkManager = root.AddChild("Skid Marks").Add<SkidMarkStrip>() });

        vehicle.exhausParticles = Effects.Exhaust(vehicle.fxRootRear.Object);
        vehicle.EngineSmokeParticle = Effects.EngineSmoke(body.AddChild("Bonnet", Vector3.Up));
        vehicle.EngineSmokeParticle.Transform.LocalRotation = LengthAlongX;
        vehicle.UpgradeEffect = Effects.Sparkle(body.AddChild("Near Side", new Vector3(2, 1, 0)));
        vehicle.CollisionEvents.SparkParticle = Effects.Sparks(root);
        vehicle.OnRoadParticles = BehindRearWheels(() => Effects.TyreSmoke(root));
        vehicle.OffRoadParticles = BehindRearWheels(() => Effects.Dirt(root));
    }

    /// <summary>
    /// Takes a function rather than an emitter, because each side needs one of its own.
    /// </summary>
    private static VehicleController.WheelDirtParticle[] BehindRearWheels(Func<ParticleEmitter> emitter) =>
    [
        new() { Particle = emitter(), ParticlePlace = WheelPlace.Rear, ParticleSide = WheelController.Side.Right },
        new() { Particle = emitter(), ParticlePlace = WheelPlace.Rear, ParticleSide = WheelController.Side.Left },
    ];
}
