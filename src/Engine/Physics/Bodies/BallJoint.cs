using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vorn.Engine;

/// <summary>
/// A neck or a shoulder: ties the body on this object to another, to swing within a cone and twist a little.
/// Limits count from how the two stand at their first step together.
/// </summary>
public sealed class BallJoint : Component
{
    /// <summary>Degrees either way.</summary>
    private const float TwistLimit = 20;

    private readonly List<Constraint> _constraints = [];

    /// <summary>The body that this one hangs on. The two pass through each other.</summary>
    public Body? Connected { get; set; }

    /// <summary>The pivot, in this object's axes.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Along the limb, in this object's axes.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    /// <summary>Degrees from the middle of the cone to its side.</summary>
    public float SwingLimit { get; set; } = 45;

    /// <summary>Makes the joint if both bodies are there; it is lost whenever one of them is switched off.</summary>
    internal void Connect()
    {
        if (_constraints is [{ IsValid: true }, ..] || Get<Body>()?.Rigid is not { } own || Connected?.Rigid is not { } other)
        {
            return;
        }

        _constraints.Clear();
        Add<BallSocket>(other, own).Initialize(Transform.TransformPoint(Anchor));
        var axis = Transform.TransformDirection(Axis).Normalized;
        Add<ConeLimit>(other, own).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Add<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }

    protected override void OnEnabled() => Simulation.Joints.Add(this);

    protected override void OnDisabled()
    {
        Simulation.Joints.Remove(this);
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
            {
                Simulation.World.Remove(constraint);
            }
        }

        _constraints.Clear();
    }

    private T Add<T>(RigidBody other, RigidBody own) where T : Constraint, new()
    {
        var constraint = Simulation.World.CreateConstraint<T>(other, own);
        _constraints.Add(constraint);
        return constraint;
    }
}
