using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vorn.Engine;

/// <summary>A knee or a hip: turns about its axis only, between two angles in degrees.</summary>
public sealed class HingeJoint : Joint
{
    public float MinAngle { get; set; } = -90;
    public float MaxAngle { get; set; } = 90;

    private protected override void Limit(RigidBody other, RigidBody own, Vector3 worldAxis) =>
        Add<HingeAngle>(other, own).Initialize(worldAxis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
