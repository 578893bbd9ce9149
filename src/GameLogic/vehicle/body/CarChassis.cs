/// <summary>Ties a car's brick body to the drive model.</summary>
public sealed class CarChassis : Component
{
    public ChassisDestroyEvent? OnChassisDestroyEvent;
    public VehicleController VehicleControl = null!;
    public BrickController? VehicleBrickController;
    public Transform BodyVisual = null!;
    public float BodyHitForceTriggerModifier = 1;

    public delegate void ChassisDestroyEvent(Vector3 paramWorldPosition);

    public bool IsRoof => false;
    public float GetVehicleStrength => 0;

    public void CheckEngineSmokeEmission(float paramHealth) { }
}
