/*
 * Turns a radius, a tip-to-tip height and an axis into a solid and its bounding size, both through
 * Measure, so that they agree.
 */
using Jitter2.Collision.Shapes;

namespace Vorn.Engine;

/// <summary>The local axis along which a capsule lies.</summary>
public enum CapsuleAxis
{
    /// <summary>
    /// The values index vector components, so this order must stay.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends.</summary>
public class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Change(ref field, value); } = CapsuleAxis.Y;

    /// <summary>
    /// The solid lies along Y until turned.
    /// </summary>
    private protected override Quaternion SolidRotation => Axis switch
    {
        CapsuleAxis.X => Quaternion.Euler(0, 0, 90),
        CapsuleAxis.Z => Quaternion.Euler(90, 0, 0),
        _ => Quaternion.Identity,
    };

    private protected override RigidBodyShape CreateSolid() => new CapsuleShape();

    private protected override void Resize(RigidBodyShape solid, Vector3 scale)
    {
        var capsule = (CapsuleShape)solid;
        (capsule.Radius, capsule.Length) = Measure(scale);
    }

    private protected override Vector3 ScaledSize(Vector3 scale)
    {
        var (radius, length) = Measure(scale);
        var size = new Vector3(2 * radius);
        size[(int)Axis] += length;
        return size;
    }

    /// <summary>The radius, and the length of the straight part.</summary>
    private protected (float Radius, float Length) Measure(Vector3 scale)
    {
        var along = (int)Axis;
        // For Y, which is 1, the other axes are 2 and 0; the larger scale wins, keeping the ends
        // round.
        var radius = MathF.Max(Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]), SmallestSize);
        // Radius 0.5 and height 2 unscaled leave 1; a height under twice the radius leaves almost
        // a ball.
        return (radius, MathF.Max(Height * scale[along] - 2 * radius, SmallestSize));
    }
}
