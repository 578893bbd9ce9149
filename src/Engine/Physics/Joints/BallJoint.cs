using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vorn.Engine;

/// <summary>A neck or a shoulder: the axis, which runs along the limb, swings within a cone and twists a little.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees from the middle of the cone to its side.</summary>
    public float SwingLimit { get; set; } = 45;

    /// <summary>Degrees either way.</summary>
    public float TwistLimit { get; set; } = 20;

    private protected override void Limit(RigidBody other, RigidBody own, Vector3 worldAxis)
    {
        Add<ConeLimit>(other, own).Initialize(worldAxis, AngularLimit.FromDegree(0, SwingLimit));
        Add<TwistAngle>(other, own).Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
