using static BrickController;

namespace Vorn.Content;

// The colliders, and the places that a car's brick body and its driver are fitted to.
public static partial class VehicleRig
{
    public const float BumperRadius = 0.5f;

    private const float BodyWidth = 2.6f;

    /// <summary>The speed into the ground that a bumper, or the roof, takes without harm.</summary>
    private const float BumperGive = 3, RoofGive = 6;

    /// <summary>The assembly measures a body, and shapes its smoke and its wreck, as if it lay along x. This turns ours that way.</summary>
    public static Quaternion LengthAlongX { get; } = Quaternion.Euler(0, 90, 0);

    private static void AddBodywork(VehicleController vehicle)
    {
        var body = vehicle.body.Object;
        var hits = vehicle.CollisionEvents = body.Add(new CarBodyCollisionEvents
        {
            Vehicle = vehicle,
            ObstacleHitLayer = Layers.Mask(GameLayers.Obstacles),
            EnvironmentLayer = Layers.Mask(Layers.Environment),
            CoolDownTime = 0.6f,
            UpSideDownTime = 1.2f,
        });
        hits.Colliders =
        [
            AddPart(hits, Position.Front, Bumper(), BumperGive),
            AddPart(hits, Position.Rear, Bumper(), BumperGive),
            AddPart(hits, Position.Center, new BoxCollider { Center = new(0, 0.3f, 0), Size = new(BodyWidth, 0.8f, 1) }, 0),
        ];

        var roof = new CapsuleCollider { Axis = CapsuleAxis.X, Radius = 0.7f, Height = BodyWidth };
        hits.Roof = AddPart(hits, Position.Roof, roof, RoofGive);
        vehicle.RoofCollider = roof.Object;

        // Hung from the belly, the roof goes with it when the car is wrecked.
        roof.Transform.SetParent(hits.Colliders[^1].Transform);
        vehicle.driverCage = body.AddChild("Driver Cage").Transform;
        vehicle.driver = DriverFigure.Seated(body.Transform);
        vehicle.driverRagdoll = DriverFigure.Ragdoll(vehicle.Transform);
        vehicle.fxRootRear = body.AddChild("Rear Effects", new(0, 0.4f, -3.2f)).Transform;
        vehicle.VisualController = vehicle.Object.Add(new VehicleVisualController
        {
            Controller = vehicle,
            ChassisParent = body.AddChild("Bodywork").Transform,
            WheelParents = [.. vehicle.NewWheels.Select(wheel => wheel.Transform)],
            Colliders = [.. hits.Colliders.Select(part => part.MyCollider), .. AddSkids(vehicle)],
            RoofCollider = roof,
            DestroyedVehicleCollider = AddWreck(body),
        });
    }

    private static CapsuleCollider Bumper() =>
        new() { Axis = CapsuleAxis.X, Center = new(0, 0.4f, 0), Radius = BumperRadius, Height = BodyWidth, Frictionless = true };

    private static VehicleCollider AddPart(CarBodyCollisionEvents hits, Position position, Collider collider, float give)
    {
        var part = hits.Object.AddChild($"{position} Collider");
        part.Add(collider);
        return part.Add(new VehicleCollider { CollisionEvents = hits, ColliderPosition = position, CollisionForceNeed = give });
    }

    /// <summary>The drive model gives it a fraction of the frame's size, which its scale makes up for.</summary>
    private static BoxCollider AddWreck(SceneObject body)
    {
        var mount = body.AddChild("Wreck Mount", new(0, 0.2f, 0));
        mount.Transform.LocalRotation = Quaternion.Inverse(LengthAlongX);
        var wreck = mount.AddChild("Wreck");
        wreck.Transform.LocalScale = new Vector3(2, 3, 2);
        wreck.SetActive(false);
        return wreck.Add<BoxCollider>();
    }
}
