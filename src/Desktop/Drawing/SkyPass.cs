/*
 * Draws the sky as a single triangle without vertex data, coloured by the camera's atmosphere, and
 * relies on the depth that the opaque meshes left behind to keep it off them.
 */
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Fills what the opaque meshes have left of a view with sky.</summary>
internal sealed unsafe class SkyPass : IDisposable
{
    private readonly ShaderProgram _program = new("Sky");
    private readonly VertexArray _noVertices = new();

    public void Draw(in View view)
    {
        _program.Use();
        _program.Set("model", view.CornerToRay);
        SurfacePrograms.Apply(_program, view.Camera.Atmosphere);
        _noVertices.Bind();
        Rlgl.DisableBackfaceCulling();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _program.Dispose();
        _noVertices.Dispose();
    }
}
