/*
 * Owns a vertex array with one vertex and one index buffer. ForMesh also describes the layout of
 * Vertex to it, while the plain constructor leaves that to the caller. Upload then fills both
 * buffers, and drawing needs the array bound first.
 */
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Vertices and their indices on the graphics device, and how the shaders read them.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _id = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <summary>Leaves the array bound, ready for <see cref="Describe"/>.</summary>
    public VertexArray()
    {
        Bind();
        _vertices = Rlgl.LoadVertexBuffer(null, 0, false);
        // The index buffer's binding is recorded in the bound array, which is why Upload never has
        // to bind it again.
        _indices = Rlgl.LoadVertexBufferElement(null, 0, false);
    }

    /// <summary>Tells the bound array where in each element of the bound buffer a shader's input lies.</summary>
    public static void Describe(uint input, int count, int type, int stride, int offset)
    {
        // Bytes are scaled so that 255 reads as 1, while other types keep their value.
        Rlgl.SetVertexAttribute(input, count, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(input);
    }

    public static VertexArray ForMesh()
    {
        var array = new VertexArray();
        var sample = default(Vertex);
        // The offsets are measured on a local sample, so they follow the layout of Vertex if its
        // fields move.
        var start = (byte*)&sample;
        Describe(0, 3, Gl.Float, sizeof(Vertex), (int)((byte*)&sample.Position - start));
        Describe(1, 3, Gl.Float, sizeof(Vertex), (int)((byte*)&sample.Normal - start));
        Describe(2, 4, Gl.UnsignedByte, sizeof(Vertex), (int)((byte*)&sample.Colour - start));
        Describe(3, 2, Gl.Float, sizeof(Vertex), (int)((byte*)&sample.Uv - start));
        Describe(4, 2, Gl.Float, sizeof(Vertex), (int)((byte*)&sample.Brick - start));
        Describe(5, 1, Gl.UnsignedInt, sizeof(Vertex), (int)((byte*)&sample.Finish - start));
        return array;
    }

    /// <summary>
    /// The offset is in bytes, so first index 300 becomes 1200.
    /// </summary>
    public static void DrawTriangles(int firstIndex, int indexCount) =>
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));

    public void Bind() => Rlgl.EnableVertexArray(_id);

    /// <summary>Replaces the contents and leaves the array bound.</summary>
    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, bool everyFrame) where T : unmanaged
    {
        Bind();
        // Unlike the index buffer, this binding is not part of the array's state, so Fill would
        // otherwise write to whichever vertex buffer was bound last.
        Rlgl.EnableVertexBuffer(_vertices);
        Fill(Gl.ArrayBuffer, vertices, everyFrame);
        Fill(Gl.IndexBuffer, indices, everyFrame);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Fill<T>(int buffer, ReadOnlySpan<T> items, bool everyFrame) where T : unmanaged
    {
        fixed (T* data = items)
        {
            // BufferData replaces the whole storage, so the sizes may differ from one upload to
            // the next. An empty span pins as null with size 0.
            Gl.BufferData(buffer, items.Length * sizeof(T), data, everyFrame ? Gl.StreamDraw : Gl.StaticDraw);
        }
    }
}
