using Jitter2.Collision.Shapes;

namespace Vorn.Engine;

/// <summary>A ball. It stays round under an uneven scale, by growing with the largest part of it.</summary>
public class SphereCollider : ConvexCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    public override Bounds Bounds => new(Transform.TransformPoint(Center), ScaledSize(Vector3.Abs(Transform.Scale)));

    private protected override RigidBodyShape CreateSolid() => new SphereShape();

    private protected override void Resize(RigidBodyShape solid, Vector3 scale) => ((SphereShape)solid).Radius = ScaledRadius(scale);

    private protected override Vector3 ScaledSize(Vector3 scale) => new(2 * ScaledRadius(scale));

    private float ScaledRadius(Vector3 scale) => MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), SmallestSize);
}
