/*
 * Builds a car's looks from its data, either for driving or as a preview. For driving,
 * InitializeVisualAndColliders creates the chassis first, since the measuring, the collider fit
 * and the driver's seat all read ChassisComponent. The preview methods clear the last preview
 * before they build a new one, and leave the colliders and the driver alone.
 */
using ProjectVORN.Data.Car;

/// <summary>Gives the shared vehicle one car's body, wheels and driver's seat, and fits its colliders to them.</summary>
public sealed partial class VehicleVisualController : Component
{
    private const float HeadAboveSeat = 1.5f;

    public VehicleController Controller = null!;
    public Transform ChassisParent = null!;
    public CarChassis ChassisComponent = null!;

    /// <summary>The first child of each receives a wheel's model.</summary>
    public List<Transform> WheelParents = [];

    public List<Collider> Colliders = [];
    public CapsuleCollider RoofCollider = null!;
    /// <summary>
    /// Holds the bounds of the mesh measured last, unscaled. Once a car is set up that is normally
    /// a wheel and not the body, so don't read it as the car's size.
    /// </summary>
    public Bounds CarBounds;
    public BoxCollider DestroyedVehicleCollider = null!;

    public void InitializeVisualAndColliders(CarData paramData)
    {
        var visuals = paramData.Visuals;
        CreateChassis(visuals).Initialize(1);

        // A mesh of size (2, 1, 4) whose visual is yawed by 90 degrees ends with its 4 on x. The
        // turn can make that negative, hence the absolute value for the length. The chassis needs
        // a brick controller with a base mesh here.
        var size = YawOf(ChassisComponent.BodyVisual.EulerAngles) * FindMeshSize(ChassisComponent.VehicleBrickController!.BaseBodyMesh!);
        Controller.EngineSmokeParticle?.ShapeScale = size;
        FitColliders(visuals, length: MathF.Abs(size.X));
        WheelParents.ForEach(mount => CreateWheel(visuals, mount));
        SeatDriver(visuals.DriverPosition);
        ChassisComponent.SpawnPartPool();
    }

    public Vector3 FindMeshSize(MeshRenderer paramObject)
    {
        CarBounds = paramObject.Mesh!.Bounds;
        // One axis of the scale is used for all three, so the model must be scaled evenly.
        return CarBounds.Size * paramObject.Transform.Scale.X;
    }

    /// <summary>The shift that would centre the first mesh on or below a transform.</summary>
    public Vector3 FindMeshCenter(Transform paramObject)
    {
        if (paramObject.Object.GetInChildren<MeshRenderer>()?.Mesh is not { } mesh)
        {
            return Vector3.Zero;
        }

        CarBounds = mesh.Bounds;
        // For a mesh centred at (0, 0.5, 0) on an unmoved transform of scale 2, the shift is (0,
        // -1, 0).
        return (paramObject.LocalPosition - CarBounds.Center) * paramObject.LocalScale.X;
    }

    public void InitializeVisualPreview(CarData paramData, float paramBuildProgress)
    {
        DestroyPreviousPreview();
        CreateChassis(paramData.Visuals).InitializePreview(paramBuildProgress);
        foreach (var (i, mount) in WheelParents.Index())
        {
            CreateWheel(paramData.Visuals, mount);
            // PreviewWheelPositions must have an entry for each wheel parent, in the same order.
            mount.LocalPosition = paramData.Visuals.PreviewWheelPositions[i];
        }
    }

    /// <summary>
    /// Shows a bare model without wheels and leaves ChassisComponent as it was. The flag chooses
    /// whether its stages fly in or stand there from the start.
    /// </summary>
    public void InitializeVisualPreview(Template paramPrefab, float paramBuildProgress, bool paramIsAnimation)
    {
        DestroyPreviousPreview();
        var model = paramPrefab.Instantiate(ChassisParent);
        model.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        if (paramIsAnimation)
        {
            model.GetInChildren<BrickController>()?.InitializeWithCustomHealth(paramBuildProgress);
        }
        else
        {
            model.GetInChildren<BrickController>()?.InitializeWithoutAnimation(paramBuildProgress);
        }
    }

    public void DestroyPreviousPreview()
    {
        // Only what hangs below each mount's first child is destroyed; the child itself must stay,
        // because CreateWheel puts the next wheel under it.
        foreach (var shown in WheelParents.SelectMany(mount => mount.GetChild(0).Children).Concat(ChassisParent.Children))
        {
            shown.Destroy();
        }
    }

    private static Quaternion YawOf(Vector3 angles) => Quaternion.AngleAxis(angles.Y, Vector3.Up);

    private CarChassis CreateChassis(CarVisualValues visuals)
    {
        ChassisComponent = visuals.CarChassisPrefab.Instantiate(ChassisParent);
        ChassisComponent.Transform.SetLocalPose(visuals.ChassisPosition, Quaternion.Identity);
        return ChassisComponent;
    }

    private void CreateWheel(CarVisualValues visuals, Transform mount)
    {
        var wheel = visuals.CarWheelPrefab.Instantiate(mount.GetChild(0)).Transform;
        // The shift is turned by the wheel's own yaw, so that a wheel model that is rotated in its
        // prefab is still centred on its mount.
        wheel.LocalPosition = YawOf(wheel.LocalEulerAngles) * FindMeshCenter(wheel);
    }

    private void SeatDriver(Vector3 seat)
    {
        // Must come before the driver is moved, because it needs the old position: a driver at (0,
        // 1, 0) and a seat at (0, 1.2, 0.3) put the cage at (0, 0.2, 0.3).
        Controller.driverCage.LocalPosition = seat - Controller.driver.LocalPosition;
        Controller.driver.LocalPosition = seat;
        var head = Controller.driver.Position + Vector3.Up * HeadAboveSeat;
        Controller.DriverCollider.Transform.Position = head;
        if (ChassisComponent.IsRoof)
        {
            // The roof collider follows the head in height and length but keeps its own X.
            RoofCollider.Transform.Position = head with { X = RoofCollider.Transform.Position.X };
        }
    }
}
