/*
 * Checks two things about the car body: how strong a hit counts for each part of the body, and how
 * the assembly fits colliders and driver to a chassis. The first calls CarBodyCollisionEvents
 * directly with a made-up speed and direction. The second builds a vehicle with one collider of
 * each kind, runs InitializeVisualAndColliders once and compares the outcome with positions worked
 * out from the values in FourUnitsLong.
 */
using ProjectVORN.Data.Car;
using static BrickController;

namespace Vorn.Tests;

public sealed class BodyFitTests : HostedTest
{
    /// <summary>
    /// The direction has length 1 and a z part of 0.8, so a speed of 10 along z gives 8. Moving
    /// backwards, the front keeps a fifth of that, 1.6, the rear and roof nothing, and the centre
    /// the full 8.
    /// </summary>
    [Theory]
    [InlineData(Position.Front, 10, 8)]
    [InlineData(Position.Front, -10, 1.6f)]
    [InlineData(Position.Rear, -10, 0)]
    [InlineData(Position.Roof, -10, 0)]
    [InlineData(Position.Center, -10, 8)]
    public void A_hit_that_moves_away_from_its_point_only_grazes_the_end_that_it_is_on(Position part, float speed, float force)
    {
        var vehicle = new VehicleController { CurrentSpeed = Vector3.Forward * speed };
        var events = new CarBodyCollisionEvents { Vehicle = vehicle };
        var hit = events.CalculateCollisionForce(Vector3.Zero, new Vector3(0, 0.6f, 0.8f), new VehicleCollider { ColliderPosition = part });
        // Only the strength is compared, so the direction of the force is not covered here.
        Assert.Equal(force, hit.Length(), 0.001f);
    }

    [Fact]
    public void The_assembly_stretches_each_kind_of_collider_to_the_body_and_seats_the_driver()
    {
        var root = new SceneObject("Vehicle");
        var hitBox = Part(root, Position.Center).Add(new BoxCollider { Size = new(-1.2f, 0.8f, 3) });
        var bumper = Part(root, Position.Rear).Add(new CapsuleCollider { Center = new(0, 0.2f, 1) });
        var runner = root.AddChild("Runner").Add<BoxCollider>();
        // The tail is mirrored along z, so its expected centre of 0.5 lies at -0.5 in the runner's
        // axes, the same place as the middle's and the runner's own centre.
        var (middle, tail) = (End(runner, z: -0.5f, mirror: 1), End(runner, z: 1, mirror: -1));
        var vehicle = new VehicleController
        {
            driver = root.AddChild("Driver", Vector3.Up / 4).Transform,
            driverCage = root.AddChild("Cage").Transform,
            DriverCollider = root.AddChild("Head").Add<SphereCollider>(),
        };
        // The hit box starts with a negative width, which must come out positive, and its length
        // goes from 3 to 4.4, a tenth more than the body's 4. Its height stays as it was.
        root.Add(new VehicleVisualController { Controller = vehicle, ChassisParent = root.Transform, Colliders = [hitBox, bumper, runner] })
            .InitializeVisualAndColliders(new CarData { Visuals = FourUnitsLong() });

        (Vector3 Expected, Vector3 Actual)[] results =
        [
            (new(1.2f, 0.8f, 4.4f), hitBox.Size),
            (new(0, 0.7f, 1), bumper.Center),
            (new(0, 0, -0.5f), middle.Center),
            (new(0, 0, 0.5f), tail.Center),
            (new(0, -0.25f, -0.5f), runner.Center),
            (new(0, 0.75f, -0.5f), vehicle.driverCage.LocalPosition),
            (new(0, 2.5f, -0.5f), vehicle.DriverCollider.Transform.Position),
        ];
        // Each pair is compared by distance, so an error on any axis counts.
        Assert.All(results, result => Assert.InRange(Vector3.Distance(result.Expected, result.Actual), 0, 0.001f));
    }

    /// <summary>
    /// Returns the object and not the component, so that a collider can be added beside the
    /// VehicleCollider that names its position.
    /// </summary>
    private static SceneObject Part(SceneObject root, Position position) =>
        root.AddChild("Part").Add(new VehicleCollider { ColliderPosition = position }).Object;

    private static SphereCollider End(BoxCollider runner, float z, float mirror)
    {
        var end = runner.Object.AddChild("End");
        end.Transform.LocalScale = new Vector3(1, 1, mirror);
        return end.Add(new SphereCollider { Center = Vector3.Forward * z, Radius = 0.5f });
    }

    private static CarVisualValues FourUnitsLong() => new()
    {
        ChassisPosition = Vector3.Up / 2,
        DriverPosition = new Vector3(0, 1, -0.5f),
        RearCollidersZPosition = -3,
        CarChassisPrefab = new("Chassis", () =>
        {
            var mesh = new Mesh();
            mesh.Add(new Vertex(Vector3.Zero, Vector3.Up, default));
            // Two opposite corners are enough to give the mesh bounds of 2 by 1 by 4.
            mesh.Add(new Vertex(new Vector3(2, 1, 4), Vector3.Up, default));
            var root = new SceneObject("");
            var body = root.AddChild("Body").Add(new MeshRenderer { Mesh = mesh });
            // Turned by a quarter, the body is 4 wide and 2 long seen from the root. The expected
            // length of 4.4 therefore only comes out if the mesh is measured along its own axes.
            body.Transform.LocalRotation = Quaternion.Euler(0, 90, 0);
            var bricks = root.Add(new BrickController { BaseBodyMesh = body });
            return root.Add(new CarChassis { BodyVisual = body.Transform, VehicleBrickController = bricks });
        }),
    };
}
