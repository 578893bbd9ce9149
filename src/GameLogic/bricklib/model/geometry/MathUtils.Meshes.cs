namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>Casts a ray at the front of a triangle; <paramref name="bidirectional"/> also admits hits behind the origin.</summary>
    public static bool IntersectRayTriangle(Ray ray, Vector3 c0, Vector3 c1, Vector3 c2, bool bidirectional, ref RayHit hit)
    {
        var normal = TriangleNormalUnnormalized(c0, c1, c2);
        var facing = -Vector3.Dot(ray.Direction, normal);
        var height = Vector3.Dot(ray.Origin - c0, normal);
        if (facing <= 0 || (height < 0 && !bidirectional))
        {
            return false;
        }

        // The corner weights, still multiplied by the facing so that a miss costs no division.
        var moment = Vector3.Cross(-ray.Direction, ray.Origin - c0);
        var v = Vector3.Dot(c2 - c0, moment);
        var w = -Vector3.Dot(c1 - c0, moment);
        if (v < 0 || w < 0 || v + w > facing)
        {
            return false;
        }

        var perFacing = 1 / facing;
        var (distance, weightB, weightC) = (height * perFacing, v * perFacing, w * perFacing);
        hit = hit with
        {
            Point = ray.GetPoint(distance),
            Distance = distance,
            Normal = normal.Normalized,
            Barycentric = new Vector3(1 - weightB - weightC, weightB, weightC),
        };
        return true;
    }

    public static bool IntersectRayQuad(Ray ray, Vector3 c0, Vector3 c1, Vector3 c2, Vector3 c3, bool bidirectional, ref RayHit hit) =>
        IntersectRayTriangle(ray, c0, c1, c2, bidirectional, ref hit) || IntersectRayTriangle(ray, c0, c2, c3, bidirectional, ref hit);

    /// <summary>Finds the nearest front face along a ray; the earlier triangle wins a tie.</summary>
    public static bool IntersectRayMesh(Ray ray, Vector3[] vertices, int[]? triangles, ref RayHit hit)
    {
        var nearest = float.PositiveInfinity;
        RayHit candidate = default;
        for (var i = 0; i < triangles?.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            if (IntersectRayTriangle(ray, a, b, c, bidirectional: false, ref candidate) && candidate.Distance < nearest)
            {
                hit = candidate;
                nearest = candidate.Distance;
            }
        }

        return float.IsFinite(nearest);
    }
}
