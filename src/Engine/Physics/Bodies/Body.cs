using Jitter2.Dynamics;

namespace Vorn.Engine;

/// <summary>Hands an object to the simulation. Its shape is that of the colliders on it and below it, down to the next body.</summary>
public sealed partial class Body : Component
{
    /// <summary>Below this speed and spin a body may fall asleep.</summary>
    private const float RestingSpeed = 0.1f;

    private Vector3 _startVelocity;
    private Vector3 _startSpin;

    /// <summary>A kinematic body goes where its transform goes, and nothing pushes it.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public bool UseGravity { get; set => Change(ref field, value); } = true;
    public FrozenAxes Frozen { get; set => Change(ref field, value); }

    public bool CanSleep { get; set => Change(ref field, value); } = true;
    public float Friction { get; set => Change(ref field, value); } = 0.5f;
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>The share of the speed that is lost in each step.</summary>
    public float LinearDamping { get; set => Change(ref field, value); }

    /// <summary>The share of the spin that is lost in each step.</summary>
    public float AngularDamping { get; set => Change(ref field, value); } = 0.005f;

    public bool IsSleeping => CanSleep && Rigid is { IsActive: false };

    /// <summary>Of the centre of mass. A body that is switched off and on again starts at rest.</summary>
    public Vector3 Velocity
    {
        get => Rigid?.Velocity ?? _startVelocity;
        set
        {
            if (Rigid is null)
            {
                _startVelocity = value;
            }
            else if (!IsKinematic)
            {
                Rigid.Velocity = value;
            }
        }
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid?.AngularVelocity ?? _startSpin;
        set
        {
            if (Rigid is null)
            {
                _startSpin = value;
            }
            else if (!IsKinematic)
            {
                Rigid.AngularVelocity = value;
            }
        }
    }

    /// <summary>Its counterpart in the simulation, for as long as it runs.</summary>
    internal RigidBody? Rigid { get; private set; }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    protected override void OnEnabled()
    {
        Rigid = Simulation.World.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        Rigid.BeginCollide += PairRules.ApplySurfaces;
        ApplySettings();
        TakePoseFromTransform();
        (Velocity, AngularVelocity) = (_startVelocity, _startSpin);
        Simulation.Add(this);
        ClaimColliders(Transform);
        InvalidateMass();
    }

    protected override void OnReparented() => Simulation.BodyOrderChanged();

    protected override void OnDisabled()
    {
        while (Colliders.Count > 0)
        {
            Colliders[^1].Rebuild();
        }

        Simulation.Remove(this);
        Simulation.World.Remove(Rigid!);
        Rigid = null;
        _startVelocity = _startSpin = _velocityChange = _spinChange = Vector3.Zero;
    }

    /// <summary>Has the colliders from here down look for their body again.</summary>
    private static void ClaimColliders(Transform transform)
    {
        for (var i = 0; i < transform.Object.Components.Count; i++)
        {
            (transform.Object.Components[i] as Collider)?.Rebuild();
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            ClaimColliders(transform.GetChild(i));
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        ApplySettings();
    }

    private void ApplySettings()
    {
        if (Rigid is null)
        {
            return;
        }

        Rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Rigid.AllowedMotion = MotionAxes.All & ~(MotionAxes)Frozen;
        Rigid.AffectedByGravity = UseGravity;

        // Looks ahead along the motion, so that the body cannot pass through the road between two steps.
        Rigid.EnableCcd = true;
        Rigid.DeactivationTime = CanSleep ? TimeSpan.FromSeconds(1) : TimeSpan.MaxValue;
        Rigid.Friction = Friction;
        Rigid.Restitution = Bounciness;
        Rigid.Damping = (LinearDamping, AngularDamping);
        Rigid.SetActivationState(true);
        if (IsKinematic)
        {
            Rigid.Velocity = Rigid.AngularVelocity = Vector3.Zero;
        }
    }
}
