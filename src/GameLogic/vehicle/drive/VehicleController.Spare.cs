// Settings that nothing reads: changing them changes nothing.
public sealed partial class VehicleController
{
    public string? vehicleId;
    public Transform? centerOfMass;
    public SyncTransform? bodySyncTransform;
    public ParticleEmitter? sprayParticles;
    public float steer;
    public float ComMoveSpeed = 2;
    public float MotorTorgueToRPMValue = 0.1f;
    public float MiddleRoadGravity = 20;
    public float DownforceMaxSpeed = 60;

    // Copies of the car's upgrade scales. The upgrades read the car's own.
    public float TopSpeedMax = 100;
    public float EngineTorgueMax = 5000;
    public float GripMax = 2;
    public float SuspensionMax = 700;
    public float AirControlMax = 15;
    public float DownforceMax = -30;
    public float TorqueSplitRatioBalanceMax = 1;

    /// <summary>Damage by part of the body.</summary>
    public sealed class BodyDamageValues
    {
        public float Front;
        public float Rear;
        public float Center;
    }
}
