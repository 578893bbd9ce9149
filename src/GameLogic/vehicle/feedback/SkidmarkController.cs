/// <summary>Lays a strip of marks behind each wheel while it slips on the ground.</summary>
public sealed class SkidmarkController : Component
{
    private const float Intensity = 0.5f;

    public required VehicleController Vehicle;
    public SkidMarkStrip? SkidmarkManager;
    public List<WheelSkidVariables> Variables = [];
    public float startSlipValue = 0.25f;

    public WheelController[] AllWheels => Vehicle.NewWheels;

    /// <summary>
    /// The strips are tied to the wheels present at this moment; if NewWheels is replaced later,
    /// this must run again.
    /// </summary>
    public void Initialize() => Variables = [.. AllWheels.Select(wheel => new WheelSkidVariables { WC = wheel })];

    /// <summary>
    /// Runs at the end of a drive step, after the wheels have been stepped, so it sees their latest
    /// slip and contact.
    /// </summary>
    public void UpdateWheelSkidMarks()
    {
        foreach (var wheel in Variables)
        {
            WheelSkidMarks(wheel);
        }
    }

    public void WheelSkidMarks(WheelSkidVariables paramWheel)
    {
        if (SkidmarkManager is null)
        {
            return;
        }

        var wheel = paramWheel.WC;
        // Half of dirtEmittingSlip, as that limit is compared elsewhere with the sum of an axle's
        // wheels: 0.2 there means 0.1 for one wheel here. At top speed or above no marks are laid.
        var marks = wheel.isGrounded && MathF.Abs(wheel.fFriction.slip) > Vehicle.dirtEmittingSlip / 2
            && Vehicle.currentSpeed < Vehicle.maxSpeed;
        paramWheel.skidMarkIntensity = marks ? Intensity : 0;
        // The mark that comes back is passed in again next time, which carries the strip on.
        // NoMark ends it, so that the next slide is not joined to this one.
        paramWheel.lastSkidmark = marks
            ? SkidmarkManager.AddMark(
                wheel.wheelHit.groundPoint + Vehicle.body.Velocity * Time.Delta, wheel.wheelHit.normal, Intensity, paramWheel.lastSkidmark)
            : SkidMarkStrip.NoMark;
    }

    protected override void OnCreated()
    {
        // The strips are built before the event is hooked up, so the first step finds them ready.
        Initialize();
        Vehicle.OnPhysicsUpdated += UpdateWheelSkidMarks;
    }

    protected override void OnDisabled() => Vehicle.OnPhysicsUpdated -= UpdateWheelSkidMarks;

    /// <summary>The strip of one wheel.</summary>
    public sealed class WheelSkidVariables
    {
        public required WheelController WC;
        public int lastSkidmark = SkidMarkStrip.NoMark;
        public float skidMarkIntensity;
    }
}
