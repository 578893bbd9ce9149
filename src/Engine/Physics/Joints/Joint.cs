using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vorn.Engine;

/// <summary>Ties the body on this object to another. Limits count from how the two stand at their first step together.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];

    private protected Joint() { }

    /// <summary>The body that this one hangs on. The two pass through each other.</summary>
    public Body? Connected { get; set; }

    /// <summary>The pivot, in this object's axes.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>What the body turns about, in this object's axes.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    /// <summary>Makes the joint if both bodies are there; it is lost whenever one of them is switched off.</summary>
    internal void Connect()
    {
        if (_constraints is [{ IsValid: true }, ..] || Get<Body>()?.Rigid is not { } own || Connected?.Rigid is not { } other)
        {
            return;
        }

        _constraints.Clear();
        Add<BallSocket>(other, own).Initialize(Transform.TransformPoint(Anchor));
        Limit(other, own, Transform.TransformDirection(Axis).Normalized);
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

    private protected abstract void Limit(RigidBody other, RigidBody own, Vector3 worldAxis);

    private protected T Add<T>(RigidBody other, RigidBody own) where T : Constraint, new()
    {
        var constraint = Simulation.World.CreateConstraint<T>(other, own);
        _constraints.Add(constraint);
        return constraint;
    }
}
