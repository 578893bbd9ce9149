using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorn.Engine;

/// <summary>A simple solid, moved and turned within its body.</summary>
internal sealed class ConvexPart(Collider collider, RigidBodyShape solid) : TransformedShape(solid, JVector.Zero), IColliderPart
{
    private Quaternion _rotation = Quaternion.Identity;

    public Collider Collider => collider;

    public void Place(Vector3 position, Quaternion rotation)
    {
        _rotation = Quaternion.Normalize(rotation);
        Translation = position;
        Transformation = JMatrix.CreateFromQuaternion(_rotation);
    }

    /// <summary>Asks the solid itself, whose answer is exact where the general one is only close.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var inverse = Quaternion.Conjugate(_rotation);
        var isHit = OriginalShape.LocalRayCast(inverse * (Vector3)(origin - Translation), inverse * (Vector3)direction, out normal, out lambda);
        normal = _rotation * (Vector3)normal;
        return isHit;
    }
}
