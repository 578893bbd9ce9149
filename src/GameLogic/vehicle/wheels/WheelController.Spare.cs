// Settings that nothing reads: changing them changes nothing.
public sealed partial class WheelController
{
    public float DefaultForwardFriction;
    public float BoostForwardFriction;
    public float VisualSteeringAngle;
    public float VisualScaleDistanceTreshold = 0.3f;
    public float VisualScaleZone = 0.7f;
    public float springGripValue = 5;

    // Kept as zero: the sideways speed is taken away by the drive model, and the slip is measured afresh every step.
    public float prevSideSpeed;
    public float slipVelocity;
    public float prevSlipVelocity;
}
