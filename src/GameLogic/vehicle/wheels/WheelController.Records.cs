// The parts of a wheel, each with its settings and its state in the present step.
public sealed partial class WheelController
{
    /// <summary>The rolling part. Angles are in degrees, angular velocities in radians a second.</summary>
    public sealed class Wheel
    {
        public float mass = 25;
        public float rimOffset;
        public float tireRadius = 0.4f;
        public float width = 0.25f;
        public float rpm;
        public float rpmSpeed;
        public Vector3 prevWorldPosition;
        public Vector3 worldPosition;
        public Vector3 prevGroundPoint;
        public Quaternion worldRotation = Quaternion.Identity;

        /// <summary>The camber over the share of its length that the spring has.</summary>
        public Curve camberCurve = GenerateCamberCurve(0, 0);

        public float camberAngle;
        public float inertia;
        public float angularVelocity;
        public float prevAngularVelocity;
        public float freeRollingAngularVelocity;
        public float prevResidualAngularVelocity;

        /// <summary>The spin beyond free rolling.</summary>
        public float residualAngularVelocity;

        public float steerAngle;
        public float rotationAngle;
        public SceneObject? visual;
        public SceneObject? rim;
        public Transform? rimCollider;
        public Vector3 up;
        public Vector3 inside;
        public Vector3 forward;
        public Vector3 right;
        public Vector3 velocity;
        public Vector3 prevVelocity;
        public Vector3 acceleration;
        public float tireLoad;
        public float motorTorque;
        public float brakeTorque;

        public static Curve GenerateCamberCurve(float atTop, float atBottom) => Curve.Linear((0, atTop), (1, atBottom));
    }

    /// <summary>The suspension spring.</summary>
    public sealed class Spring
    {
        public float maxLength = 0.3f;

        /// <summary>The share of the full force over the share of compression.</summary>
        public Curve forceCurve = GenerateDefaultSpringCurve();

        public float maxForce = 22000;
        public float length;
        public float prevLength;
        public float compressionPercent;
        public float force;
        public float velocity;

        /// <summary>Where the ground wants the hub to be.</summary>
        public Vector3 targetPoint;

        public bool bottomedOut;
        public bool overExtended;
        public float BottomedOutExtraForce;
    }

    /// <summary>The suspension damper.</summary>
    public sealed class Damper
    {
        /// <summary>The factor on the unit forces over the spring's speed.</summary>
        public Curve dampingCurve = GenerateDefaultDamperCurve();

        public float unitBumpForce = 800;
        public float unitReboundForce = 1000;
        public float force;
        public float maxForce;
    }

    /// <summary>The tyre's grip in one direction.</summary>
    public sealed class Friction
    {
        public float forceCoefficient = 1;
        public float slipCoefficient = 1;

        /// <summary>Zero for no limit.</summary>
        public float maxForce;

        public float slip;
        public float speed;
        public float force;
    }
}
