using Jitter2.Collision.Shapes;

namespace Vorn.Engine;

/// <summary>Triangles to stand on, solid from the side of (b − a) × (c − a) only. Each costs time to add, so keep them few.</summary>
public sealed class CollisionMesh
{
    private const float SmallestDoubleArea = 1e-5f;

    private readonly Vector3[] _vertices;
    private readonly int[] _indices;
    private TriangleMesh? _unscaled;

    /// <param name="borderIndices">
    /// Triangles that are not solid, but tell how the surface goes on beyond its edge: the first row of each neighbouring
    /// mesh. Without them whatever slides across the seam catches on that edge. Corners join where their positions are equal.
    /// </param>
    public CollisionMesh(Vector3[] vertices, int[] indices, int[]? borderIndices = null)
    {
        _vertices = vertices;
        var solid = WithoutSlivers(indices);
        _indices = [.. solid, .. WithoutSlivers(borderIndices ?? [])];
        SolidCount = solid.Length / 3;
        if (SolidCount > 0)
        {
            var corners = solid.Select(index => vertices[index]).ToArray();
            Bounds = Bounds.FromMinMax(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        }
    }

    public Bounds Bounds { get; }

    /// <summary>The solid triangles come first.</summary>
    internal int SolidCount { get; }

    internal TriangleMesh Scaled(Vector3 scale) => scale == Vector3.One ? _unscaled ??= Build(scale) : Build(scale);

    private TriangleMesh Build(Vector3 scale)
    {
        var isMirrored = scale.X * scale.Y * scale.Z < 0;
        var indices = isMirrored ? [.. _indices.Chunk(3).SelectMany(triangle => triangle.Reverse())] : _indices;
        return TriangleMesh.Create<Vector3>(Array.ConvertAll(_vertices, vertex => vertex * scale), indices);
    }

    private int[] WithoutSlivers(int[] indices) => [.. indices.Chunk(3).Where(HasArea).SelectMany(triangle => triangle)];

    private bool HasArea(int[] triangle)
    {
        var (a, b, c) = (_vertices[triangle[0]], _vertices[triangle[1]], _vertices[triangle[2]]);
        return Vector3.Cross(b - a, c - a).Length() > SmallestDoubleArea;
    }
}
