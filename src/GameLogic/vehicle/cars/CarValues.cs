namespace ProjectVORN.Data.Car;

/// <summary>How a car handles. Its forces, torques and accelerations are multiplied by the physics step's length when used.</summary>
public class CarValues : DataAsset
{
    public float CarMass = 1000;

    /// <summary>The centre of mass.</summary>
    public Vector3 COM;

    public float AirControlForce = 15;
    public Vector3 Downforce;

    /// <summary>Fuel burnt in a second.</summary>
    public float FuelConsumption = 1;

    public float MaxHitPoints = 100;
    public float MotorTorgue = 3000;
    public float MaxRPM = 2500;

    /// <summary>The share of the torque, from <see cref="MotorTorgueStartMax"/> at 0 to the top speed at 1, where it should be 0.</summary>
    public Curve MotorTorgueCurve = null!;

    public float StartRevSpeed = 3000;

    /// <summary>The speed at which the torque curve begins.</summary>
    public float MotorTorgueStartMax;

    /// <summary>The share of the torque for each rear wheel (x) and each front wheel (y).</summary>
    public Vector2 TorqueSplitRatio;

    public float MaxSpeed = 300;
    public float AllWheelsSuspensionLenght = 0.7f;
    public float FrontWheelsSuspensionSpringForce = 13000;
    public Curve FrontWheelsSuspensionCurve = null!;
    public float RearWheelsSuspensionSpringForce = 13000;
    public Curve RearWheelsSuspensionCurve = null!;
    public float FrontWheelsSuspensionBump = 250;
    public float FrontWheelsSuspensionRebound = 250;
    public float RearWheelsSuspensionBump = 250;
    public float RearWheelsSuspensionRebound = 250;
    public float SteeringDownForce = -1;
    public float FrontWheelsForwardForceCoefficient = 0.7f;
    public float FrontWheelsForwardSlipCoefficient = 0.7f;
    public float RearWheelsForwardForceCoefficient = 0.7f;
    public float RearWheelsForwardSlipCoefficient = 0.7f;

    /// <summary>The grip on each surface. There must be at least one; the first is for ground without a tag.</summary>
    public List<WheelController.FrictionPreset> FrictionPresets = [];

    /// <summary>The tops of the springs: front right, front left, rear right, rear left.</summary>
    public Vector3 FrontFR, FrontFL, FrontRR, FrontRL;

    public float WheelRadius = 0.85f;
    public float WheelWidth = 0.6f;
    public float BrakeForce = 2000;

    // How many levels each kind of upgrade has on this car.
    public float TopSpeedMax = 100;
    public float EngineTorgueMax = 5000;
    public float GripMax = 2;
    public float SuspensionMax = 700;
    public float AirControlMax = 15;
    public float DownforceMax = -30;
    public float TorqueSplitRatioBalanceMax = 1;

    // Nothing reads these two.
    public float FuelConsumptionMax = 0.1f;
    public float HitPointsMax = 100;
}
