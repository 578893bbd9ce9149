/// <summary>Turns the two pedals on the screen, or the arrow keys, into throttle and brake.</summary>
public sealed class PlayerVehicleController : Component
{
    /// <summary>At this speed and below, the brake pedal reverses.</summary>
    public const float reverseThresholdSpeed = 2;

    public const float reverseThrottle = -0.4f;

    // A bit for each control. Nothing here packs its input, so they are only names.
    public const byte ControlSteerLeft = 4;
    public const byte ControlSteerRight = 8;
    public const byte ControlBrake = 16;
    public const byte ControlUltimate = 32;
    public const byte ControlAction = 64;
    public const byte ControlThrottle = 128;
    public const byte ControlAll = 252;

    public const float STUCK_MOVE_THRESHOLD = 0.002f;
    public const float STUCK_TIME_THRESHOLD = 1.5f;

    public VehicleController vehicle = null!;

    // The controls as packed bits, and the time spent steering. The throttle and brake are set directly instead.
    public byte localControls;
    public byte sentControls;
    public float autoThrottle = 1;
    public float steerTime;
    public float leftStuckTime;
    public float rightStuckTime;
    public bool IsThrottlePressed;
    public bool IsBrakePressed;

    private Vector3 previousPosition;

    public void ThrottlePressed() => IsThrottlePressed = true;

    public void ThrottleReleased() => IsThrottlePressed = false;

    public void BrakePressed() => IsBrakePressed = true;

    public void BrakeReleased() => IsBrakePressed = false;

    /// <summary>Counts for how long one pedal alone has been held without the vehicle moving.</summary>
    public void CheckIfStuck(bool left, bool right)
    {
        var hasMoved = Vector3.Distance(vehicle.body.Position, previousPosition) >= STUCK_MOVE_THRESHOLD;
        previousPosition = vehicle.body.Position;
        leftStuckTime = hasMoved ? 0 : leftStuckTime + (left && !right ? Time.Delta : 0);
        rightStuckTime = hasMoved ? 0 : rightStuckTime + (right && !left ? Time.Delta : 0);
    }

    protected override void OnCreated() => vehicle = Require<VehicleController>();

    protected override void OnFrame()
    {
        var (rightKey, leftKey) = (Input.IsHeld(Key.Right), Input.IsHeld(Key.Left));
        if ((IsThrottlePressed && IsBrakePressed) || (rightKey && leftKey))
        {
            (vehicle.throttle, vehicle.brake) = (0, 1);
        }
        else if (IsBrakePressed || leftKey)
        {
            (vehicle.throttle, vehicle.brake) = vehicle.currentSpeed > reverseThresholdSpeed ? (0, 1) : (reverseThrottle, 0);
        }
        else
        {
            (vehicle.throttle, vehicle.brake) = (IsThrottlePressed || rightKey ? 1 : 0, 0);
        }
    }
}
