// Settings that nothing reads: changing them changes nothing.
public sealed partial class WheelController
{
    public float DefaultForwardFriction;
    public float BoostForwardFriction;
    public float VisualSteeringAngle;
    public float VisualScaleDistanceTreshold = 0.3f;
    public float VisualScaleZone = 0.7f;
    public float springGripValue = 5;
}
