/// <summary>A wheel without a body of its own: it finds the ground with rays, and carries and drives the vehicle's body.</summary>
public sealed partial class WheelController : Component
{
    public const float ForwardHitForce = 4;

    /// <summary>Degrees in a step. Any faster, and the spokes would seem to turn backwards.</summary>
    public const float MAX_WHEELSPINSPEED = 47;

    public const string UNTAGGED = "Untagged";

    /// <summary>Ground tilted further from the wheel's up axis than this cosine carries nothing.</summary>
    private const float SteepestGround = 0.1f;

    public Wheel wheel = new();
    public WheelController? OppositeWheel;
    public Spring spring = new();
    public Damper damper = new();
    public Friction fFriction = new();

    /// <summary>Always without slip or force: the drive model takes sideways speed away by itself.</summary>
    public Friction sFriction = new();

    public WheelHit[] wheelHits = [];
    public int scanIgnoreLayer = Layers.WheelRims;
    public int forwardScanResolution = 8;
    public int sideToSideScanResolution = 3;
    public bool hasHit = true;
    public bool prevHasHit = true;
    public bool debug;

    /// <summary>The object that carries the vehicle's body.</summary>
    public SceneObject? parent;

    public Body parentRigidbody = null!;
    public bool useRimCollider;
    public Side vehicleSide = Side.Auto;
    public WheelPlace wheelPlace = WheelPlace.Rear;
    public FrictionPreset.FrictionPresetEnum activeFrictionPresetEnum;
    public FrictionPreset forwardFrictionPreset = FrictionPreset.TarmacDry;
    public WheelHit wheelHit = new();
    public WheelHit smoothedWheelHit = new();

    /// <summary>One ray instead of a grid. Only a single ray notices what kind of surface it is on.</summary>
    public bool singleRay;

    public WheelHit singleWheelHit = new();
    public int layerMask;

    /// <summary>Pushes back on a body that the wheel stands on.</summary>
    public bool applyForceToOthers;

    public bool initialized;
    public bool Steering;

    /// <summary>Extra load on the outer wheel of a turn, for each degree of steering and unit of speed.</summary>
    public float SteeringForce = -1;

    /// <summary>The way out of an obstacle that reaches into the tyre.</summary>
    public Vector3 WheelieZForce;

    public bool Detached;

    private Vector3 transformUp;
    private Vector3 transformForward;
    private Vector3 transformRight;

    /// <summary>The side of the vehicle; the number is the sign of its x.</summary>
    public enum Side
    {
        Left = -1,
        Right = 1,
        Center = 0,
        Auto = 2,
    }

    private int SideSign => (int)vehicleSide;

    private bool IsOnFirmGround => hasHit && Vector3.Dot(wheelHit.normal, transformUp) > SteepestGround;

    /// <summary>One physics step. The drive model calls it once it has set the torques and the steering.</summary>
    public void MyFixedUpdate()
    {
        if (!initialized)
        {
            return;
        }

        transformForward = Transform.Forward;
        transformRight = Transform.Right;
        transformUp = Transform.Up;
        if (parentRigidbody.IsSleeping)
        {
            return;
        }

        HitUpdate();
        SuspensionUpdate();
        CalculateWheelDirectionsAndRotations();
        WheelUpdate();
        FrictionUpdate();
        UpdateForces();
        prevHasHit = hasHit;
    }

    /// <summary>Lets the wheel's model fall off and roll away. The wheel itself stays on the vehicle.</summary>
    public void DetachVisualWheel()
    {
        if (!Detached && wheel.visual is { } visual)
        {
            visual.Transform.SetParent(null);
            visual.GetInChildren<VisualWheel>()?.CollidersParent.SetActive(true);
            visual.Add<Body>();
        }

        Detached = true;
    }
}
