/*
 * Builds the mesh of a single stud and draws it many times with one instanced call. The
 * constructor stacks three rings of vertices, joins them with quads and closes the top with a fan.
 * Draw takes the shape from its own vertex array and the place, colour and finish of each copy
 * from a DeviceStuds buffer.
 */
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>The one stud that is drawn over and over, one pitch to the unit.</summary>
internal sealed unsafe class StudModel : IDisposable
{
    // These match the studs that the shader paints.
    private const float Radius = 0.3f;
    private const float Height = 0.21f;
    private const float Rim = 0.035f;

    private readonly VertexArray _array = VertexArray.ForMesh();
    private readonly int _indexCount;

    /// <param name="roundedRim">Makes the fine stud, which has three times the triangles.</param>
    public StudModel(bool roundedRim)
    {
        // 14 sides give 56 triangles in two bands and 12 on top, 68 in all; 8 sides give 16 and 6,
        // so 22.
        var sides = roundedRim ? 14 : 8;
        var mesh = new Mesh();
        AddRing(mesh, sides, Radius, 0, normalRise: -0.35f);
        AddRing(mesh, sides, Radius, roundedRim ? Height - Rim : Height, normalRise: roundedRim ? 0.1f : 0.3f);
        // The large rise turns these normals almost straight up. Without a rounded rim this ring
        // lies exactly on the second, so the wall and the top can have different normals on the
        // same edge, and no band joins the two.
        AddRing(mesh, sides, roundedRim ? Radius - Rim : Radius, Height, normalRise: 100);
        for (var band = 0; band < (roundedRim ? 2 : 1); band++)
        {
            for (var side = 0; side < sides; side++)
            {
                // The remainder closes the ring: with 8 sides, side 7 joins corner 7 to corner 0.
                var (here, next) = (band * sides + side, band * sides + (side + 1) % sides);
                mesh.AddQuad(here, here + sides, next + sides, next);
            }
        }

        for (var side = 1; side < sides - 1; side++)
        {
            mesh.AddTriangle(2 * sides, 2 * sides + side + 1, 2 * sides + side);
        }

        _array.Upload(mesh.Vertices, mesh.Indices, everyFrame: false);
        _indexCount = mesh.Indices.Length;
    }

    /// <summary>Draws one cluster of studs and returns the number of triangles.</summary>
    public int Draw(DeviceStuds studs, in Cluster cluster)
    {
        _array.Bind();
        Rlgl.EnableVertexBuffer(studs.Buffer);
        // The draw call always begins at instance 0, so the inputs are pointed at the cluster's
        // first stud instead.
        var start = cluster.First * sizeof(Stud);
        ReadPerStud(6, 3, Gl.Float, start);
        ReadPerStud(7, 3, Gl.Float, start + sizeof(Vector3));
        // Inputs 2 and 5 override the colour and finish that ForMesh described for the model's own
        // vertices.
        ReadPerStud(2, 4, Gl.UnsignedByte, start + 2 * sizeof(Vector3));
        ReadPerStud(5, 1, Gl.UnsignedInt, start + 2 * sizeof(Vector3) + sizeof(Colour32));
        Gl.DrawElementsInstanced(Gl.Triangles, _indexCount, Gl.UnsignedInt, 0, cluster.Count);
        return cluster.Count * _indexCount / 3;
    }

    public void Dispose() => _array.Dispose();

    private static void ReadPerStud(uint input, int count, int type, int offset)
    {
        VertexArray.Describe(input, count, type, sizeof(Stud), offset);
        // A divisor of 1 moves the input on once per instance rather than once per vertex.
        Rlgl.SetVertexAttributeDivisor(input, 1);
    }

    private static void AddRing(Mesh mesh, int sides, float radius, float height, float normalRise)
    {
        for (var side = 0; side < sides; side++)
        {
            // The half step turns the ring so that with 8 sides the flat sides, not the corners,
            // face the axes.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            var normal = new Vector3(cos, normalRise, sin).Normalized;
            mesh.Add(new Vertex(new Vector3(cos * radius, height, sin * radius), normal, Colour.White));
        }
    }
}
