namespace Vorn.Engine;

/// <summary>Turns a bone's forward axis to the target, keeping it as upright as it was.</summary>
public sealed class AimConstraint : RigConstraint
{
    public required Transform Bone { get; init; }

    /// <summary>The most degrees that the bone turns away from its animated pose.</summary>
    public float Limit { get; init; } = 180;

    private protected override void Solve()
    {
        var aimed = Quaternion.LookRotation(Target.Position - Bone.Position, Bone.Up);
        Turn(Bone, Quaternion.RotateTowards(Bone.Rotation, aimed, Limit));
    }
}
