using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorn.Engine;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class TrianglePart(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderPart
{
    /// <summary>Neighbours overlap by this share, or a ray along their common edge would slip between them.</summary>
    private const float EdgeTolerance = 1e-4f;

    /// <summary>The same for the boxes by which triangles are found, in units.</summary>
    private const float BoxMargin = 0.002f;

    public Collider Collider => collider;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        base.CalculateBoundingBox(orientation, position, out box);
        box.Min -= new JVector(BoxMargin);
        box.Max += new JVector(BoxMargin);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var triangle = Mesh.Indices[Index];
        var corner = Mesh.Vertices[triangle.IndexA];
        var (side1, side2) = (Mesh.Vertices[triangle.IndexB] - corner, Mesh.Vertices[triangle.IndexC] - corner);
        var across = JVector.Cross(direction, side2);
        var facing = JVector.Dot(side1, across);
        (normal, lambda) = (triangle.Normal, 0);
        if (facing <= 0)
        {
            return false;
        }

        var offset = origin - corner;
        var lever = JVector.Cross(offset, side1);
        var (u, v) = (JVector.Dot(offset, across) / facing, JVector.Dot(direction, lever) / facing);
        lambda = JVector.Dot(side2, lever) / facing;
        return lambda >= 0 && u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance;
    }
}
