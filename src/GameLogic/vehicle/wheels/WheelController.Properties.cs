// What the rest of the vehicle reads and sets, without reaching into the wheel's parts.
public sealed partial class WheelController
{
    /// <summary>
    /// A ray that meets the ground is not enough: FitSpringToGround clears hasHit when the spring
    /// would have to stretch past maxLength. The field starts as true, so this reads true before
    /// the first step.
    /// </summary>
    public bool isGrounded => hasHit;

    public float brakeTorque
    {
        get => wheel.brakeTorque;
        set
        {
            if (value < 0)
            {
                Log.Warning("Brake torque must be positive and so was set to 0.");
            }

            wheel.brakeTorque = MathF.Max(value, 0);
        }
    }

    public float motorTorque { get => wheel.motorTorque; set => wheel.motorTorque = value; }
    public float mass { get => wheel.mass; set => wheel.mass = value; }
    /// <summary>
    /// Shares its field with tireRadius, so setting either changes both. MyStart works out the
    /// inertia and the scan grid from it, so a later change reaches neither until MyStart runs
    /// again.
    /// </summary>
    public float radius { get => wheel.tireRadius; set => wheel.tireRadius = value; }
    public float tireRadius { get => wheel.tireRadius; set => wheel.tireRadius = value; }
    public float rimOffset { get => wheel.rimOffset; set => wheel.rimOffset = value; }
    public float tireWidth { get => wheel.width; set => wheel.width = value; }
    public float steerAngle { get => wheel.steerAngle; set => wheel.steerAngle = value; }
    public float rpm => wheel.rpm;
    public float rpmSpeed => wheel.rpmSpeed;
    public float angularVelocity => wheel.angularVelocity;
    public float camber => wheel.camberAngle;

    /// <summary>
    /// As compressionPercent is (maxLength - length) / maxLength, this comes to length / maxLength,
    /// the share still extended. With a maxLength of 0.3 and a length of 0.21 it gives 0.7, and it
    /// falls as the spring is pressed together.
    /// </summary>
    public float springCompression => 1 - spring.compressionPercent;
    public float springVelocity => spring.velocity;
    public bool springBottomedOut => spring.bottomedOut;
    public bool springOverExtended => spring.overExtended;
    public float springTravel => spring.length;
    /// <summary>
    /// Uses the up axis that MyFixedUpdate cached, not the transform's present one.
    /// </summary>
    public Vector3 springTravelPoint => Transform.Position - transformUp * spring.length;
    /// <summary>
    /// SuspensionUpdate overwrites this with a force already multiplied by Time.Step, so a value
    /// set here lasts only until then.
    /// </summary>
    public float suspensionForce { get => spring.force; set => spring.force = value; }
    public float bottomedOutExtraForce { get => spring.BottomedOutExtraForce; set => spring.BottomedOutExtraForce = value; }
    public float springMaximumForce { get => spring.maxForce; set => spring.maxForce = value; }
    public Curve springCurve { get => spring.forceCurve; set => spring.forceCurve = value; }
    /// <summary>
    /// The longest the spring may get, while springTravel is its present length. It must not be
    /// zero, because compressionPercent is divided by it.
    /// </summary>
    public float springLength { get => spring.maxLength; set => spring.maxLength = value; }

    /// <summary>
    /// With positive settings, above zero while the spring shortens and below zero while it
    /// extends.
    /// </summary>
    public float damperForce => damper.force;
    public float damperUnitBumpForce { get => damper.unitBumpForce; set => damper.unitBumpForce = value; }
    public float damperUnitReboundForce { get => damper.unitReboundForce; set => damper.unitReboundForce = value; }
    public Curve damperCurve { get => damper.dampingCurve; set => damper.dampingCurve = value; }

    public Friction forwardFriction { get => fFriction; set => fFriction = value; }
    public Friction sideFriction { get => sFriction; set => sFriction = value; }
    public float speed => fFriction.speed;

    public Side VehicleSide { get => vehicleSide; set => vehicleSide = value; }
    public Side GetWheelSide => vehicleSide;
    public WheelPlace WheelPlace { get => wheelPlace; set => wheelPlace = value; }
    public SceneObject? Parent { get => parent; set => parent = value; }
    public SceneObject? Visual { get => wheel.visual; set => wheel.visual = value; }
    /// <summary>
    /// Needs MyStart to have run, since that looks up parentRigidbody.
    /// </summary>
    public Vector3 pointVelocity => parentRigidbody.VelocityAt(wheel.worldPosition);
    public Vector3 GetTransformUp => transformUp;

    public int ForwardScanResolution
    {
        get => forwardScanResolution;
        // Takes effect at the next MyStart, which sizes wheelHits as columns times rows.
        set => forwardScanResolution = AtLeastOne(value, "Forward scan resolution must be > 0.");
    }

    public int SideToSideScanResolution
    {
        get => sideToSideScanResolution;
        set => sideToSideScanResolution = AtLeastOne(value, "Side to side scan resolution must be > 0.");
    }

    /// <summary>
    /// Hands out the wheel's own contact object, not a copy, and does so even when it returns
    /// false.
    /// </summary>
    public bool GetGroundHit(ref WheelHit? hit)
    {
        hit = wheelHit;
        return hasHit;
    }

    public void GetWorldPose(ref Vector3 position, ref Quaternion rotation) =>
        (position, rotation) = (wheel.worldPosition, wheel.worldRotation);

    public void SetCamber(float camberAtTop, float camberAtBottom) => SetCamber(Wheel.GenerateCamberCurve(camberAtTop, camberAtBottom));

    public void SetCamber(float camber) => SetCamber(camber, camber);

    public void SetCamber(Curve curve) => wheel.camberCurve = curve;

    private static int AtLeastOne(int value, string warning)
    {
        if (value < 1)
        {
            Log.Warning(warning);
        }

        return Math.Max(value, 1);
    }
}
