namespace Vorn.Desktop;

/// <summary>A run of a mesh's indices, or of its studs, that is kept or culled as a whole.</summary>
/// <param name="Facing">The axis along which all of its triangles face; zero when they differ.</param>
/// <param name="Studded">False when it is known to have no studded faces, which allows a cheaper shader.</param>
internal readonly record struct Cluster(int SubMesh, int First, int Count, Bounds Bounds, Vector3 Facing = default, bool Studded = true)
{
    /// <summary>Whether all of its triangles turn their backs to a point in the mesh's space.</summary>
    public bool FacesAwayFrom(Vector3 point) =>
        Vector3.Dot(point - Bounds.Center, Facing) < -Vector3.Dot(Bounds.Extents, Vector3.Abs(Facing));
}
