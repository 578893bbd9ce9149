/// <summary>Pulls the follow camera back as the vehicle gains speed.</summary>
public sealed class PlayerCameraControl : Component
{
    /// <summary>The camera starts this much further out, and closes in.</summary>
    private const float OpeningDistance = 1.5f;

    /// <summary>
    /// Bounds on the smoothing time in seconds. The lower one keeps it above zero whatever the zoom
    /// settings add up to.
    /// </summary>
    private const float ShortestSmoothing = 0.01f;
    private const float LongestSmoothing = 1.8f;

    /// <summary>The speed at which the zoom is full.</summary>
    public float MaxVehicleSpeed;

    /// <summary>The smoothing time of the offset at a standstill.</summary>
    public float ZoomOutSpeed;

    /// <summary>
    /// Caps how far ahead of the present offset a frame's target may lie, once multiplied by the
    /// smoothing.
    /// </summary>
    public float ZoomMaxSpeed;
    public float ZoomBasedSmoothnessMltpr;
    public float MaxSmoothTime = 1.4f;
    public float ZoomTransitionSmoothness;
    public float CameraDistanceScalar = 1;
    public float MaxCameraDistanceScalar = 2;
    public float InitialDistanceScalar = 1;

    private VehicleController? _vehicle;
    private OffsetFollow _transposer = null!;
    private Vector3 _initialOffset;
    private Vector3 _dampVelocity;
    private float _curSpeedPercentage;
    private float _zoomTransitionVelocity;

    public void Initialize(VirtualCamera camera, VehicleController vehicleController)
    {
        _vehicle = vehicleController;
        _transposer = camera.Require<OffsetFollow>();
        // The resting offset is taken before the opening distance is applied. An offset of (0, 4,
        // -10) with a scalar of 1 opens at (0, 6, -15). A second call would take the offset of
        // that moment as the new base.
        _initialOffset = _transposer.Offset * InitialDistanceScalar;
        _transposer.Offset = _initialOffset * OpeningDistance;
    }

    protected override void OnAfterFrame()
    {
        if (!_vehicle.IsAlive())
        {
            return;
        }

        // The speed is taken without its sign, so reversing pulls the camera back as well.
        var wanted = Maths.InverseLerp(0, MaxVehicleSpeed, MathF.Abs(_vehicle.currentSpeed));
        _curSpeedPercentage = Maths.SmoothDamp(_curSpeedPercentage, wanted, ref _zoomTransitionVelocity, ZoomTransitionSmoothness, Time.Delta);

        // The faster the vehicle, the longer the smoothing, if the multiplier is positive: 0.4 +
        // 0.5 * 0.8 gives 0.8 s at half zoom.
        var smoothing = Maths.Clamp(ZoomOutSpeed + _curSpeedPercentage * ZoomBasedSmoothnessMltpr, ShortestSmoothing, LongestSmoothing);
        // The lower bound of 1 keeps the goal from coming nearer than the resting offset. At half
        // zoom a scalar of 1 gives 1.5.
        var scale = Maths.Clamp(1 + _curSpeedPercentage * CameraDistanceScalar, 1, MaxCameraDistanceScalar);
        // The goal is approached in two stages: this limits the target to, say, 2 * 0.8 = 1.6
        // units away, and SmoothDamp then eases towards it.
        var target = Vector3.MoveTowards(_transposer.Offset, _initialOffset * scale, ZoomMaxSpeed * smoothing);
        _transposer.Offset = Vector3.SmoothDamp(_transposer.Offset, target, ref _dampVelocity, smoothing, Time.Delta);
    }
}
