namespace ProjectVORN.Data.Car;

/// <summary>What a car is built from, and where the pieces go on the shared vehicle.</summary>
public class CarVisualValues : DataAsset
{
    public Template<CarChassis> CarChassisPrefab = null!;
    public Template CarWheelPrefab = null!;
    public Vector3 ChassisPosition;
    public Vector3 DriverPosition;
    public float RearCollidersZPosition;
    public float FrontCollidersZPosition;
    public List<Vector3> PreviewWheelPositions = [];
}
