namespace Vorn.Engine;

public sealed partial class Mesh
{
    /// <summary>One mesh with a sub-mesh for each of the given ones, which stay where they are.</summary>
    public static Mesh Combine(params IReadOnlyList<Mesh> meshes)
    {
        var combined = new Mesh();
        for (int i = 0; i < meshes.Count; i++)
        {
            if (i > 0)
            {
                combined.BeginSubMesh();
            }

            combined.Append(meshes[i]);
        }

        return combined;
    }

    /// <summary>A copy in another pose, with the same sub-meshes.</summary>
    public Mesh Transformed(Matrix4x4 matrix)
    {
        var copy = new Mesh();
        copy.AppendVertices(Vertices, matrix);
        for (int i = 0; i < SubMeshCount; i++)
        {
            if (i > 0)
            {
                copy.BeginSubMesh();
            }

            copy.AppendTriangles(IndicesOf(i), 0, matrix);
        }

        return copy;
    }

    public void Append(Mesh other) => Append(other, Matrix4x4.Identity);

    /// <summary>Adds all of another mesh, moved by the matrix, to the current sub-mesh.</summary>
    public void Append(Mesh other, Matrix4x4 matrix)
    {
        int first = _vertices.Count;
        AppendVertices(other.Vertices, matrix);
        AppendTriangles(other.Indices, first, matrix);
    }

    private void AppendVertices(ReadOnlySpan<Vertex> source, in Matrix4x4 matrix)
    {
        Matrix4x4 forNormals = Matrix4x4.Transpose(matrix.Inverse);
        _vertices.EnsureCapacity(_vertices.Count + source.Length);
        foreach (Vertex original in source)
        {
            Vertex vertex = original;
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = forNormals.TransformVector(vertex.Normal).Normalized;
            Add(vertex);
        }
    }

    private void AppendTriangles(ReadOnlySpan<int> source, int first, in Matrix4x4 matrix)
    {
        // A mirror turns triangles inside out unless two of their corners change places.
        (int second, int third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < source.Length; i += 3)
        {
            AddTriangle(first + source[i], first + source[i + second], first + source[i + third]);
        }
    }
}
