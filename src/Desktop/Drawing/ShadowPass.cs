/*
 * Draws shadow casters in two steps, so that a list may be gathered in one frame and drawn over
 * several. Collect picks the clusters of a drawable that can throw a shadow and stores their
 * matrix, and Draw later renders any slice of that list. The map must therefore be laid over its
 * place in the world before Collect, and stay there until its casters are drawn.
 */
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Draws meshes into shadow maps.</summary>
internal sealed unsafe class ShadowPass(DeviceCache<Mesh, DeviceMesh> meshes) : IDisposable
{
    private const float SunDistance = 1e5f;

    private readonly ShaderProgram _program = new("Depth");

    /// <summary>Adds the clusters of a drawable that can throw a shadow into the map; false when it lies outside.</summary>
    public bool Collect(in Drawable drawable, ShadowMap map, Vector3 sunDirection, List<Caster> casters)
    {
        if (!Reaches(drawable.Bounds.Transformed(map.ToMap)))
        {
            return false;
        }

        var toMap = drawable.ToWorld * map.ToMap;
        // FacesAwayFrom is given a point in the mesh's own space, so the sun's direction is
        // stretched into a very distant one.
        var sun = drawable.ToWorld.Inverse.TransformVector(sunDirection) * SunDistance;
        foreach (ref readonly var cluster in meshes[drawable.Mesh].Refresh().Clusters)
        {
            var material = drawable.Renderer.MaterialOf(cluster.SubMesh);
            if (material is { Blend: Blend.Opaque, Lit: true } && !cluster.FacesAwayFrom(sun) && Reaches(cluster.Bounds.Transformed(toMap)))
            {
                casters.Add(new Caster(drawable.Mesh, drawable.Mesh.Version, toMap, drawable.IsMirrored, cluster.First, cluster.Count));
            }
        }

        return true;
    }

    public void Draw(ShadowMap map, ReadOnlySpan<Caster> casters)
    {
        map.BindForDrawing();
        _program.Use();
        Rlgl.EnableBackfaceCulling();
        Gl.Enable(Gl.OffsetFill);
        // Pushes the stored depths slightly away from the sun, so that lit faces don't shade
        // themselves.
        Gl.PolygonOffset(1, 2);
        for (var i = 0; i < casters.Length; i++)
        {
            ref readonly var caster = ref casters[i];
            // Clusters of one drawable lie next to each other in the list, so they share one bind
            // and one matrix.
            if (i == 0 || caster.Mesh != casters[i - 1].Mesh || caster.ToMap != casters[i - 1].ToMap)
            {
                meshes[caster.Mesh].Bind();
                _program.Set("model", caster.ToMap);
                Gl.FrontFace(caster.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
            }

            // A mesh changed since it was collected may have other triangles at these indices, so
            // its old clusters are skipped.
            if (caster.Version == caster.Mesh.Version)
            {
                VertexArray.DrawTriangles(caster.First, caster.Count);
            }
        }

        Gl.Disable(Gl.OffsetFill);
    }

    public void Dispose() => _program.Dispose();

    /// <summary>
    /// There is no lower limit on z: a box from −3 to −2 lies nearer the sun than the map's box and
    /// can still shade it.
    /// </summary>
    private static bool Reaches(Bounds inMap) => inMap.Min is { X: < 1, Y: < 1, Z: < 1 } && inMap.Max is { X: > -1, Y: > -1 };

    /// <summary>A run of triangles that waits to be drawn into a map, perhaps some frames from now.</summary>
    public readonly record struct Caster(Mesh Mesh, int Version, Matrix4x4 ToMap, bool IsMirrored, int First, int Count);
}
