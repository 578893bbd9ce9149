using ProjectVORN;
using ProjectVORN.Levels;

namespace Vorn.Content;

/// <summary>The vehicle that all cars share: a body on four wheels with every component wired, waiting for a car's data.</summary>
public static partial class VehicleRig
{
    /// <summary>Builds it at the origin. The root stays there; its child "Body", whose origin is at the spring tops, drives off.</summary>
    public static Template<VehicleController> Template { get; } = new("Vehicle", Build);

    private static VehicleController Build()
    {
        GameLayers.SetRules();
        var root = new SceneObject("Vehicle") { Layer = GameLayers.Vehicle, Tag = Tags.PLAYER };
        var vehicle = root.Add(DriveModel(AddBody(root)));
        vehicle.NewWheels = [.. AddAxle(vehicle.body, WheelPlace.Front), .. AddAxle(vehicle.body, WheelPlace.Rear)];
        vehicle.TuningComponent = root.Add(new VehicleTuning { Controller = vehicle });
        vehicle.StartRevControl = root.Add(new VehicleStartRev { Controller = vehicle });
        root.Add(new SplineCheckker { HitLayer = Layers.Mask(Layers.Environment), planeOfDeath = AddDeathPlane(root) });
        root.Add<PlayerVehicleController>();
        root.Add(new StuntTracker { Vehicle = vehicle, PerfectLandingTime = 0.12f });
        root.Add(new UpgradeControl { Vehicle = vehicle });
        root.Add(new GadgetControl { Vehicle = vehicle });
        AddTriggers(vehicle);
        AddBodywork(vehicle);
        AddFeedback(vehicle);
        return vehicle;
    }

    /// <summary>Its own damping steadies the pitch, in a wheelie as in the air.</summary>
    private static Body AddBody(SceneObject root) => root.AddChild("Body").Add(new Body
    {
        CanSleep = false,
        InertiaBox = new Vector3(3, 2, 5.6f),
        LinearDamping = 0.002f,
        AngularDamping = 0.024f,
        Friction = 0.3f,
    });

    /// <summary>It stands braked until a run begins.</summary>
    private static VehicleController DriveModel(Body body) => new()
    {
        body = body,
        State = VehicleController.VehicleControlState.Brake,
        WheelIgnoreMask = ~Layers.Mask(Layers.Environment),
        AngularSteerBySpeedPros = Curve.Constant(20),
        ForwardFocusBySpeed = Curve.Linear((0, 2), (40, 6)),
        AirStability = new Vector3(0, 5, 5),
        airMaxRotate = 5,
        tiltBalancingForce = 5,
    };

    /// <summary>Right, then left. The tuning puts them in their places. Each one's first child receives the wheel's model.</summary>
    private static IEnumerable<WheelController> AddAxle(Body body, WheelPlace place)
    {
        foreach (var side in (WheelController.Side[])[WheelController.Side.Right, WheelController.Side.Left])
        {
            var mount = body.Object.AddChild($"{place} {side} Wheel");
            yield return mount.Add(new WheelController
            {
                wheelPlace = place,
                vehicleSide = side,
                singleRay = true,
                Steering = place == WheelPlace.Front,
                Visual = mount.AddChild("Hub"),
                bottomedOutExtraForce = 300,
            });
        }
    }

    private static Collider[] AddSkids(VehicleController vehicle) =>
        [.. vehicle.NewWheels.Where(wheel => wheel.wheelPlace == WheelPlace.Rear).Select(TailSkid.AddTo)];

    private static void AddTriggers(VehicleController vehicle)
    {
        var reach = vehicle.body.Object.AddChild("Pickup Trigger");
        reach.Layer = GameLayers.Sensors;
        reach.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.9f, 0), Size = new(6, 4.6f, 7) });

        var head = vehicle.body.Object.AddChild("Driver Trigger", new(0, 2, -0.5f));
        head.Layer = GameLayers.Sensors;
        vehicle.DriverCollider = head.Add(new SphereCollider { IsTrigger = true, Radius = 0.55f });

        vehicle.Object.Add<EventManager>();
        vehicle.Object.Add(new PlayerTriggerController
        {
            VehicleTrigger = reach.Add<PlayerVehicleTrigger>(),
            DriverTrigger = head.Add(new DriverTrigger { HitLayers = Layers.Mask(Layers.Environment) }),
        });
    }

    /// <summary>The road tracking moves it under each new segment. It is deep enough that no fall passes it between two steps.</summary>
    private static Transform AddDeathPlane(SceneObject root)
    {
        var plane = root.AddChild("Death Plane");
        plane.Layer = Layers.IgnoreRays;
        plane.SetActive(false);
        plane.Add(new BoxCollider { IsTrigger = true, Center = new(0, -100, 0), Size = new(600, 200, 1200) });
        plane.Add(new LevelTrigger(EnvirontmentTriggerType.Death));
        return plane.Transform;
    }
}
