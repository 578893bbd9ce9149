namespace Vorn.Engine;

/// <summary>Bends a limb so that its tip takes the target's pose, or points at it when it is out of reach.</summary>
public sealed class TwoBoneConstraint : RigConstraint
{
    public required Transform Root { get; init; }
    public required Transform Middle { get; init; }
    public required Transform Tip { get; init; }

    /// <summary>Where the middle joint sticks out, in the constraint's own frame.</summary>
    public Vector3 BendDirection { get; init; } = Vector3.Forward;

    /// <summary>The tip's rotation in the target's frame.</summary>
    public Quaternion TipRotation { get; init; } = Quaternion.Identity;

    private protected override void Solve()
    {
        var (root, goal) = (Root.Position, Target.Position);
        var upper = Vector3.Distance(root, Middle.Position);
        var lower = Vector3.Distance(Middle.Position, Tip.Position);
        var reach = Maths.Clamp(Vector3.Distance(root, goal), MathF.Max(MathF.Abs(upper - lower), 1e-4f), upper + lower);

        // The joint lies where two spheres meet: so far along the line to the goal, and so far out from it.
        var along = (reach * reach + upper * upper - lower * lower) / (2 * reach);
        var outwards = MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        var frame = Quaternion.LookRotation(goal - root, Transform.TransformDirection(BendDirection));
        var joint = frame * new Vector3(0, outwards, along);

        Turn(Root, Quaternion.FromTo(Middle.Position - root, joint) * Root.Rotation);
        Turn(Middle, Quaternion.FromTo(Tip.Position - Middle.Position, goal - Middle.Position) * Middle.Rotation);
        Turn(Tip, Target.Rotation * TipRotation);
    }
}
