/*
 * Derives a box solid from Size and the transform's scale, the same measure serving its bounds.
 */
using Jitter2.Collision.Shapes;

namespace Vorn.Engine;

/// <summary>A box along its transform's axes.</summary>
public class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override RigidBodyShape CreateSolid() => new BoxShape(1);

    private protected override void Resize(RigidBodyShape solid, Vector3 scale) => ((BoxShape)solid).Size = ScaledSize(scale);

    /// <summary>
    /// The scale arrives without signs; a negative Size counts as positive.
    /// </summary>
    private protected override Vector3 ScaledSize(Vector3 scale) => Vector3.Max(Vector3.Abs(Size) * scale, new Vector3(SmallestSize));
}
