/*
 * Draws the surfaces of one view in steps that share its sorted list of visible drawables. Begin
 * must come first: it stores the view, hands it to the shader programs and fills the list, whose
 * indices are valid only for the same span of drawables. DrawOpaque walks the list forwards and
 * DrawBlended backwards. For each sub-mesh, Choose picks the visible clusters, Use sets up the
 * shader, and faces and then modelled studs are drawn.
 */
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Draws the meshes that a view sees: the opaque ones from near to far, the others from far to near.</summary>
internal sealed unsafe class SurfacePass(Quality quality, DeviceCache<Mesh, DeviceMesh> meshes, DeviceTextures textures) : IDisposable
{
    /// <summary>
    /// Large enough to pass as no limit in the distance tests.
    /// </summary>
    private const float AnyDistance = 1e9f;

    private readonly SurfacePrograms _programs = new(quality);
    private readonly StudModel _plainStud = new(roundedRim: false);
    private readonly StudModel _fineStud = new(roundedRim: true);
    private readonly List<ByDistance> _seen = [];
    /// <summary>
    /// Refilled by each call of Choose, so a caller must finish with it before the next call.
    /// </summary>
    private readonly List<ByDistance> _clusters = [];
    private View _view;

    /// <summary>
    /// Adds up over all views of a frame; the renderer sets it to zero.
    /// </summary>
    public int Triangles { get; set; }

    public void Begin(in View view, ShadowMap shadows, ReadOnlySpan<Drawable> drawables)
    {
        _view = view;
        _programs.Begin(view, shadows);
        _seen.Clear();
        for (var i = 0; i < drawables.Length; i++)
        {
            if (view.Includes(drawables[i]) && view.Sees(drawables[i].Bounds))
            {
                _seen.Add(new ByDistance(view.DistanceTo(drawables[i].Bounds), i));
            }
        }

        _seen.Sort();
    }

    public void DrawOpaque(ReadOnlySpan<Drawable> drawables)
    {
        // Near surfaces fill the depth buffer first, so the hidden parts of farther ones can be
        // rejected.
        foreach (var (distance, index) in _seen)
        {
            Draw(drawables[index], distance, opaque: true);
        }
    }

    public void DrawBlended(ReadOnlySpan<Drawable> drawables)
    {
        Rlgl.EnableColorBlend();
        // Blended surfaces are tested against depth but don't write it, so they can't hide each
        // other. The mask must be on again afterwards, as clearing depth for the next view obeys
        // it too.
        Rlgl.DisableDepthMask();

        // Pulled towards the eye, so that marks can lie right on the road.
        Gl.Enable(Gl.OffsetFill);
        Gl.PolygonOffset(-1, -4);
        for (var i = _seen.Count - 1; i >= 0; i--)
        {
            Draw(drawables[_seen[i].Index], _seen[i].Distance, opaque: false);
        }

        Gl.Disable(Gl.OffsetFill);
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Draws each pair of a mesh's vertices as a line, over everything.</summary>
    public void DrawLines(Mesh lines)
    {
        meshes[lines].Refresh().Bind();
        Use(Material.Unlit, Matrix4x4.Identity, Colour.White, SurfaceKind.Faces);
        Rlgl.DisableDepthTest();
        Gl.DrawArrays(Gl.Lines, 0, lines.VertexCount);
        Rlgl.EnableDepthTest();
    }

    public void Dispose()
    {
        _programs.Dispose();
        _plainStud.Dispose();
        _fineStud.Dispose();
    }

    private void Draw(in Drawable drawable, float distance, bool opaque)
    {
        // The reach is 0 where studs are not to be modelled, and no distance is below 0. On high,
        // Auto gives 75 for a mesh that isn't dynamic; on low it gives 0, while Modelled still
        // draws studs at any distance.
        var studReach = drawable.Renderer.Studs switch
        {
            StudDetail.Modelled => AnyDistance,
            StudDetail.Auto when !drawable.Mesh.Dynamic => quality.StudReach,
            _ => 0,
        };
        for (var subMesh = 0; subMesh < drawable.Mesh.SubMeshCount; subMesh++)
        {
            // Reads from left to right: whether the material is opaque must equal what this round
            // asks for.
            if (drawable.Renderer.MaterialOf(subMesh).Blend == Blend.Opaque == opaque)
            {
                DrawFaces(drawable, subMesh, studReach, SurfaceKind.Faces);
                DrawFaces(drawable, subMesh, studReach, SurfaceKind.StuddedFaces);
                if (distance < studReach)
                {
                    DrawStuds(drawable, subMesh, studReach);
                }
            }
        }
    }

    private void DrawFaces(in Drawable drawable, int subMesh, float studReach, SurfaceKind kind)
    {
        var mesh = meshes[drawable.Mesh].Refresh();
        if (Choose(mesh.Clusters, drawable, subMesh, kind == SurfaceKind.StuddedFaces, AnyDistance))
        {
            Use(drawable, subMesh, studReach, kind);
            mesh.Bind();
            foreach (var (_, index) in _clusters)
            {
                ref readonly var cluster = ref mesh.Clusters[index];
                VertexArray.DrawTriangles(cluster.First, cluster.Count);
                Triangles += cluster.Count / 3;
            }
        }
    }

    private void DrawStuds(in Drawable drawable, int subMesh, float studReach)
    {
        // Needs no refresh of its own, as DrawFaces has just refreshed the same mesh.
        var studs = meshes[drawable.Mesh].Studs;
        if (Choose(studs.Clusters, drawable, subMesh, studded: true, studReach))
        {
            // A view inside the interface is a close-up.
            var model = quality.IsHigh || _view.Camera.Target is not null ? _fineStud : _plainStud;
            Use(drawable, subMesh, studReach, SurfaceKind.Studs);
            foreach (var (_, index) in _clusters)
            {
                Triangles += model.Draw(studs, studs.Clusters[index]);
            }
        }
    }

    /// <summary>Lists the clusters of a sub-mesh that can be seen, nearest first; false when there are none.</summary>
    private bool Choose(ReadOnlySpan<Cluster> clusters, in Drawable drawable, int subMesh, bool studded, float reach)
    {
        // The clusters' facing is tested in the mesh's own space, so the eye is brought there
        // rather than each cluster into the world.
        var eye = drawable.ToWorld.Inverse.TransformPoint(_view.Eye);
        var showsBacks = drawable.Renderer.MaterialOf(subMesh).DoubleSided;
        _clusters.Clear();
        for (var i = 0; i < clusters.Length; i++)
        {
            if (clusters[i].SubMesh == subMesh && clusters[i].Studded == studded && (showsBacks || !clusters[i].FacesAwayFrom(eye)))
            {
                var box = clusters[i].Bounds.Transformed(drawable.ToWorld);
                // The reach is measured to the box, while the order below goes by its centre.
                if (_view.Sees(box) && _view.DistanceTo(box) < reach)
                {
                    _clusters.Add(new ByDistance(Vector3.Distance(box.Center, _view.Eye), i));
                }
            }
        }

        _clusters.Sort();
        return _clusters.Count > 0;
    }

    private void Use(in Drawable drawable, int subMesh, float studReach, SurfaceKind kind)
    {
        Use(drawable.Renderer.MaterialOf(subMesh), drawable.ToWorld, drawable.Renderer.Tint, kind).Set("studReach", studReach);
        // A mirrored mesh and an upside-down view each reverse the winding of triangles, so
        // together they cancel out.
        Gl.FrontFace(drawable.IsMirrored == _view.IsUpsideDown ? Gl.Clockwise : Gl.CounterClockwise);
    }

    private ShaderProgram Use(Material material, Matrix4x4 toWorld, Colour tint, SurfaceKind kind)
    {
        var program = _programs.Use(material, kind);
        var colour = material.Colour * tint;
        // Places the mesh relative to the eye, which keeps the numbers small far from the origin:
        // with the eye at x 1000, a mesh at 1003 goes in as 3. The shadow matrix adds the eye
        // back. The matrix is a copy, so the drawable's own is untouched.
        toWorld.Translation -= _view.Eye;
        program.Set("model", toWorld);
        // The transposed inverse keeps normals at right angles to faces under uneven scaling.
        program.Set("normalMatrix", Matrix4x4.Transpose(toWorld.Inverse));
        program.Set("tint", new Vector4(colour.R, colour.G, colour.B, colour.A));
        program.Set("textureOffset", material.TextureOffset);
        program.Set("material", new Vector3(material.Gloss, material.Hazy ? 1 : 0, material.Blend == Blend.Opaque ? 1 : 0));
        (material.DoubleSided ? Gl.Disable : Gl.Enable)(Gl.BackFaceCulling);
        if (material.Texture is not null)
        {
            textures.Bind(material.Texture);
        }

        return program;
    }

    private readonly record struct ByDistance(float Distance, int Index) : IComparable<ByDistance>
    {
        /// <summary>
        /// Equal distances put the higher index first, so the backward walk of DrawBlended keeps
        /// the gathered order: 3 and 5 at the same distance sort as 5, 3 and are drawn as 3, 5.
        /// </summary>
        public int CompareTo(ByDistance other) => Distance == other.Distance ? other.Index - Index : Distance.CompareTo(other.Distance);
    }
}
