using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>Triangles in sub-meshes, built by adding to it. A triangle a, b, c faces the way of (b − a) × (c − a).</summary>
public sealed partial class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _subMeshStarts = [0];
    private Bounds _bounds;
    private int _boundsVersion;

    /// <summary>Marks a mesh that is rewritten every frame, so that no effort goes into arranging it for drawing.</summary>
    public bool Dynamic { get; init; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three vertex indices for each triangle, sub-mesh after sub-mesh.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public int VertexCount => _vertices.Count;

    public int TriangleCount => _indices.Count / 3;

    public int SubMeshCount => _subMeshStarts.Count;

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
            {
                _bounds = Measure();
                _boundsVersion = Version;
            }

            return _bounds;
        }
    }

    public ReadOnlySpan<int> IndicesOf(int subMesh)
    {
        int end = subMesh + 1 < _subMeshStarts.Count ? _subMeshStarts[subMesh + 1] : _indices.Count;
        return Indices[_subMeshStarts[subMesh]..end];
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        Version++;
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Version++;
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c) => AddTriangle(Add(a), Add(b), Add(c));

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => AddQuad(Add(a), Add(b), Add(c), Add(d));

    /// <summary>Ends the current sub-mesh: triangles added from now on take the renderer's next material.</summary>
    public void BeginSubMesh()
    {
        Version++;
        _subMeshStarts.Add(_indices.Count);
    }

    /// <summary>Empties the mesh but keeps its memory.</summary>
    public void Clear()
    {
        Version++;
        _vertices.Clear();
        _indices.Clear();
        _subMeshStarts.RemoveRange(1, _subMeshStarts.Count - 1);
    }

    /// <summary>Gives back the room kept for growing, which in a finished mesh is up to half of its memory.</summary>
    public void TrimExcess()
    {
        _vertices.TrimExcess();
        _indices.TrimExcess();
    }

    private Bounds Measure()
    {
        Vector3 min = _vertices.Count > 0 ? _vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromMinMax(min, max);
    }
}
