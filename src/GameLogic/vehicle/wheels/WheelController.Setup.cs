// Readying the wheel: once when it is made, and again for each run.
public sealed partial class WheelController
{
    private const float StartingSpringShare = 0.7f;
    private const float RimColliderRadius = 0.3f;

    /// <summary>Keeps the outermost rays just inside the tyre's circle.</summary>
    private const float GridTolerance = 0.000001f;

    public static Curve GenerateDefaultSpringCurve() => Curve.Linear((0, 0), (1, 1));

    public static Curve GenerateDefaultDamperCurve() => Curve.Linear((0, 0), (100, 400));

    /// <summary>Once a run, after the wheel has been given its size and suspension.</summary>
    /// <param name="paramMask">The layers that the wheel does not drive on.</param>
    public void MyStart(WheelController[] paramAllWheels, int paramMask)
    {
        if (wheel.visual?.Transform is { } visual)
        {
            wheel.worldPosition = visual.Position;
            wheel.up = visual.Up;
            wheel.forward = visual.Forward;
            wheel.right = visual.Right;
        }

        wheel.inertia = mass * tireRadius * tireRadius;
        CreateRim();
        parentRigidbody = parent?.Get<Body>() ?? throw new InvalidOperationException($"{this} has no body to carry.");
        BuildScanGrid();
        layerMask = ~(paramMask | Layers.Mask(scanIgnoreLayer, Layers.IgnoreRays));
        // The spring starts at rest: measured from a length of nought, its first step would sound a knock and lose its load.
        spring.length = spring.prevLength = StartingSpringShare * spring.maxLength;
        FindOpposidePlaceSameSideWheel(paramAllWheels, vehicleSide);
        initialized = true;
    }

    /// <summary>Finds the other wheel of this axle.</summary>
    public void FindOpposidePlaceSameSideWheel(WheelController[] paramAllWheels, Side paramVehicleSide) =>
        OppositeWheel = paramAllWheels.LastOrDefault(other => other.wheelPlace == wheelPlace && other.vehicleSide != vehicleSide);

    public Side DetermineSide(Vector3 pointPosition, Transform referenceTransform) =>
        referenceTransform.InverseTransformPoint(pointPosition).X < 0 ? Side.Left : Side.Right;

    public SceneObject? FindParent() => GetInParent<Body>()?.Object;

    protected override void OnCreated()
    {
        parent ??= FindParent();
        spring.forceCurve = OrDefault(spring.forceCurve, GenerateDefaultSpringCurve());
        damper.dampingCurve = OrDefault(damper.dampingCurve, GenerateDefaultDamperCurve());
        wheel.camberCurve = OrDefault(wheel.camberCurve, Wheel.GenerateCamberCurve(0, 0));
        if (vehicleSide == Side.Auto && parent is not null)
        {
            vehicleSide = DetermineSide(Transform.Position, parent.Transform);
        }
    }

    private static Curve OrDefault(Curve? curve, Curve fallback) => curve is { Keys.Length: > 0 } ? curve : fallback;

    private void CreateRim()
    {
        wheel.rim = Object.AddChild("RimCollider", Vector3.Right * rimOffset * SideSign);
        wheel.rim.Layer = scanIgnoreLayer;
        if (useRimCollider && wheel.visual is not null)
        {
            var center = new Vector3(0, tireRadius, tireRadius) / 2;
            wheel.rim.Add(new SphereCollider { Radius = RimColliderRadius, Center = center, Frictionless = true });
            wheel.rimCollider = wheel.rim.Transform;
        }
    }

    private void BuildScanGrid()
    {
        var (columns, rows) = (sideToSideScanResolution, forwardScanResolution);
        var across = columns == 1 ? 1 : wheel.width / (columns - 1);
        var along = rows == 1 ? 1 : 2 * tireRadius / (rows - 1);
        wheelHits = new WheelHit[columns * rows];
        for (var i = 0; i < wheelHits.Length; i++)
        {
            var offset = new Vector2(-wheel.width / 2 + i / rows * across, -tireRadius + i % rows * along);
            var angle = MathF.Asin(Maths.Clamp(offset.Y / (tireRadius + GridTolerance), -1, 1));
            wheelHits[i] = new WheelHit { offset = offset, angleForward = angle, curvatureOffset = MathF.Cos(angle) * tireRadius };
        }
    }
}
