/*
 * Turns a frame's quads into one list of vertices and indices, then draws them run by run, where a
 * run is neighbouring quads with the same texture and clip. Quads are not regrouped, so later ones
 * still land on top of earlier ones. Draw switches off depth testing and leaves blending on, so
 * the next pass has to set the state it needs.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Draws the interface's quads over the window, in as few calls as their textures and clips allow.</summary>
internal sealed unsafe class InterfacePass : IDisposable
{
    private const int IndicesPerQuad = 6;

    private readonly ShaderProgram _program = new("Interface");
    private readonly VertexArray _array = new();
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public InterfacePass()
    {
        // With 8 bytes to a Vector2, the three attributes start at bytes 0, 8 and 16, which must
        // match the field order of UiVertex.
        VertexArray.Describe(0, 2, Gl.Float, sizeof(UiVertex), 0);
        VertexArray.Describe(1, 2, Gl.Float, sizeof(UiVertex), sizeof(Vector2));
        VertexArray.Describe(2, 4, Gl.Float, sizeof(UiVertex), 2 * sizeof(Vector2));
    }

    public void Draw(ReadOnlySpan<UiQuad> quads, DeviceTextures textures)
    {
        Upload(quads);
        _program.Use();
        _program.Set("windowSize", Screen.Size);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        // Three quads with textures A, A, B and one clip give two calls: 12 indices from 0, then 6
        // from 12.
        for (int first = 0, end = 0; first < quads.Length; first = end)
        {
            while (end < quads.Length && quads[end].Texture == quads[first].Texture && quads[end].Clip == quads[first].Clip)
            {
                end++;
            }

            textures.Bind(quads[first].Texture);
            ClipTo(quads[first].Clip);
            VertexArray.DrawTriangles(first * IndicesPerQuad, (end - first) * IndicesPerQuad);
        }

        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        _program.Dispose();
        _array.Dispose();
    }

    private static void ClipTo(Rect clip)
    {
        var min = Vector2.Clamp(Vector2.Round(clip.Min), Vector2.Zero, Screen.Size);
        var max = Vector2.Clamp(Vector2.Round(clip.Max), min, Screen.Size);
        // The scissor box counts from the bottom of the window: at height 720, a clip from y 100
        // to 300 starts at 420.
        Rlgl.Scissor((int)min.X, Screen.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Upload(ReadOnlySpan<UiQuad> quads)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (ref readonly var quad in quads)
        {
            var first = _vertices.Count;
            _vertices.AddRange(quad.TopLeft, quad.BottomLeft, quad.BottomRight, quad.TopRight);
            _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        _array.Upload<UiVertex>(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), everyFrame: true);
    }
}
