// The brick body and the driver: hits, the roof, and the wreck.
public sealed partial class VehicleController
{
    private const float FastestCountedHit = 30;
    private const float FullHealth = 100;

    /// <summary>The thrown driver's impulse: for each unit of the vehicle's speed, upwards, and head over heels.</summary>
    private const float ThrowPerSpeed = 10, ThrowLift = 80, ThrowSpin = 50;

    public Transform driver = null!;
    public Transform driverCage = null!;

    /// <summary>Inactive until the driver is thrown.</summary>
    public Transform? driverRagdoll;

    public CarChassis ChassisComponent = null!;
    public VehicleVisualController VisualController = null!;
    public CarBodyCollisionEvents CollisionEvents = null!;
    public VehicleSoundController SoundController = null!;
    public VehicleEffectControl EffectControl = null!;

    /// <summary>Scales the push back from an obstacle that is driven through.</summary>
    public float CollisionBackForce = 300;

    /// <summary>Shields the driver while the body has a roof.</summary>
    public SceneObject RoofCollider = null!;

    public Collider DriverCollider = null!;

    /// <summary>Counts the steps of every lasting contact of the body since the run began.</summary>
    public int numContacts;

    public bool isColliding => numContacts > 0;

    public bool HasShieldEffect() => false;

    public void CheckRoof()
    {
        DriverCollider.Enabled = !ChassisComponent.IsRoof;
        RoofCollider.SetActive(ChassisComponent.IsRoof);
    }

    public void OnTriggerHit(
        float damage, float paramForce, Vector3 paramHitPoint, BrickController.Position paramHitPosition, bool paramIsCoolDown)
    {
        var strength = CollisionBackForce * ChassisComponent.BodyHitForceTriggerModifier * paramForce;
        var impulse = -body.Velocity.ClampLength(FastestCountedHit) * strength;
        body.AddForceAt(impulse, inAir ? body.WorldCenterOfMass : paramHitPoint, ForceMode.Impulse);
        SoundEvents.PlayFX("vehiclecrash");
    }

    /// <summary>A solid hit needs no push of ours: the simulation has given one.</summary>
    public void OnCollisionHit(
        float damage, float paramForce, Vector3 paramHitPoint, BrickController.Position paramHitPosition, bool paramIsCoolDown)
    {
    }

    public void DetachWheels(Vector3 paramWorldPosition)
    {
        foreach (var wheel in NewWheels)
        {
            wheel.DetachVisualWheel();
        }
    }

    public void ThrowDriverRagdoll()
    {
        if (driverRagdoll is null)
        {
            return;
        }

        driver.Object.SetActive(false);
        driverRagdoll.Position = driver.Position;
        driverRagdoll.Rotation = body.Transform.LocalRotation;
        driverRagdoll.Object.SetActive(true);
        if (driverRagdoll.Find("Hips")?.Object.Get<Body>() is { } hips)
        {
            // The push is reckoned in the car's own axes.
            var push = (body.Velocity with { Y = 0 }) * ThrowPerSpeed + Vector3.Up * ThrowLift;
            hips.AddForce(body.Transform.InverseTransformDirection(push), ForceMode.Impulse);
            hips.AddTorque(Vector3.Right * ThrowSpin, ForceMode.Impulse);
        }
    }

    protected override void OnDisabled()
    {
        CollisionEvents?.OnHitTriggerAction -= OnTriggerHit;
        CollisionEvents?.OnHitCollisionAction -= OnCollisionHit;
        ChassisComponent?.OnChassisDestroyEvent -= DetachWheels;
    }

    private void SetUpBodywork()
    {
        var contacts = body.Get<CollisionEventSource>() ?? body.Object.Add<CollisionEventSource>();
        contacts.EventCollisionStay += _ => numContacts++;

        ChassisComponent = ChassisComponent.OrNone() ?? GetInChildren<CarChassis>()!;
        ChassisComponent.VehicleControl = this;
        CollisionEvents.OnHitTriggerAction += OnTriggerHit;
        CollisionEvents.OnHitCollisionAction += OnCollisionHit;
        ChassisComponent.OnChassisDestroyEvent += DetachWheels;
        CheckRoof();

        var wreck = VisualController.DestroyedVehicleCollider;
        wreck.Size = ChassisComponent.VehicleBrickController!.GetMainBodyMeshCenterSize * new Vector3(0.5f, 0.25f, 0.5f);
        wreck.Transform.LocalRotation = ChassisComponent.BodyVisual.LocalRotation;

        ChassisComponent.CheckEngineSmokeEmission(FullHealth);
        EffectControl.Initialize();
    }
}
