using ProjectVORN.Data;

/// <summary>The drive model: turns throttle and brake into motion, and keeps the vehicle on the road by itself.</summary>
public sealed partial class VehicleController : Component
{
    public Body body = null!;
    public WheelController[] NewWheels = [];

    /// <summary>The layers that the wheels do not drive on.</summary>
    public int WheelIgnoreMask;

    public VehicleTuning TuningComponent = null!;
    public VehicleStartRev StartRevControl = null!;
    public VehicleControlState State;

    /// <summary>1 to drive, below 0 to reverse. In the air it lifts the nose.</summary>
    public float throttle;

    /// <summary>1 to brake. In the air it drops the nose.</summary>
    public float brake;

    /// <summary>An upward impulse in every step, for experiments.</summary>
    public float debugImpulse;

    /// <summary>Along the body's forward axis; negative when rolling back.</summary>
    public float currentSpeed;

    /// <summary>The speed as a share of the top speed.</summary>
    public float SpeedPros;

    /// <summary>The velocity in the body's axes, as of this frame and the one before.</summary>
    public Vector3 CurrentSpeed, PreviousSpeed;

    /// <summary>The velocity lost in this frame and in the one before.</summary>
    public Vector3 AcceleratingSpeed, prevAcceleratingSpeed;

    public List<UpgradeStat> Upgrades = [];

    /// <summary>Value upgrades lower the centre of mass only while it stays above this height.</summary>
    public float MinCOM_Y = -1;

    /// <summary>The velocity in the body's axes at the top of this step, of which a frame can hold several.</summary>
    private Vector3 _stepVelocity;

    public delegate void PhysicsUpdated();

    public delegate void VehicleUpgrade(BaseUpgrade paramUpgrade);

    /// <summary>Raised at the end of every drive step.</summary>
    public event PhysicsUpdated? OnPhysicsUpdated;

    public event VehicleUpgrade? OnVehicleUpgrade;

    public enum VehicleControlState
    {
        Driving,
        Brake,
        Neutral,
        Countdown,
    }

    /// <summary>Once a run, after the vehicle has been tuned and assembled.</summary>
    public void MyStart()
    {
        foreach (var wheel in NewWheels)
        {
            wheel.MyStart(NewWheels, WheelIgnoreMask);
        }

        RearWheelsCount = NewWheels.Count(wheel => wheel.wheelPlace == WheelPlace.Rear);
        FrontWheelsCount = NewWheels.Length - RearWheelsCount;
        SetUpBodywork();
    }

    public void UpgradeCar(BaseUpgrade paramUpgrade) => OnVehicleUpgrade?.Invoke(paramUpgrade);

    public void UpgradeCar(BaseUpgrade paramUpgrade, int paramLevelCount)
    {
        for (var level = 0; level < paramLevelCount; level++)
        {
            UpgradeCar(paramUpgrade);
        }
    }

    public void CalculateAcceleration()
    {
        PreviousSpeed = CurrentSpeed;
        prevAcceleratingSpeed = AcceleratingSpeed;
        CurrentSpeed = body.Transform.InverseTransformDirection(body.Velocity);
        AcceleratingSpeed = PreviousSpeed - CurrentSpeed;
    }

    protected override void OnFrame() => CalculateAcceleration();

    protected override void OnPhysicsStep()
    {
        if (!body.Object.ActiveInHierarchy)
        {
            return;
        }

        _stepVelocity = body.Transform.InverseTransformDirection(body.Velocity);
        currentSpeed = _stepVelocity.Z;
        SpeedPros = MathF.Abs(currentSpeed) / maxSpeed;

        FollowRoad();
        CheckGroundContact();
        ControlRotation();
        body.AddForce(Vector3.Up * debugImpulse, ForceMode.Impulse);
        UpdateEffects();
        ApplyDownforce();
        RunWheels();
        OnPhysicsUpdated?.Invoke();
    }
}
