using Jitter2.Dynamics;

namespace Vorn.Engine;

/// <summary>Ground of any shape. It is always scenery: it can be moved, but never becomes part of a body.</summary>
public sealed class MeshCollider : Collider
{
    private Vector3 _scale;

    public CollisionMesh? Mesh { get; set => Change(ref field, value); }

    public override Body? Body => null;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    private protected override void AddShapes(RigidBody rigid)
    {
        _scale = Transform.Scale;
        if (Mesh is null)
        {
            return;
        }

        var triangles = Mesh.Scaled(_scale);
        for (var i = 0; i < Mesh.SolidCount; i++)
        {
            rigid.AddShape(new TrianglePart(this, triangles, i), MassInertiaUpdateMode.Preserve);
        }
    }

    private protected override void FitShapes()
    {
        if (Transform.Scale != _scale)
        {
            Rebuild();
        }
    }
}
