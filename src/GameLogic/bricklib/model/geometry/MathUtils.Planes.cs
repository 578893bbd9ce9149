namespace KOBUModelImporter;

public static partial class MathUtils
{
    private const float MeetingLineSpan = 10;

    /// <summary>Positive on the side that the normal points to.</summary>
    public static float DistanceToPlane(Vector3 q, Plane p) => p.DistanceTo(q);

    public static Vector3 ClosestPtPointPlane(Vector3 q, Plane p) => p.ClosestPoint(q);

    /// <summary>Projects a point onto the plane through the origin that has the given unit normal.</summary>
    public static Vector3 ClosestPtPointPlane(Vector3 q, Vector3 pNormal) => ClosestPtPointPlane(q, new Plane(pNormal, 0));

    /// <summary>Finds two points of the line in which two planes meet; false when they are parallel.</summary>
    public static bool IntersectPlanePlane(Plane p0, Plane p1, ref Vector3 a, ref Vector3 b)
    {
        var direction = Vector3.Cross(p0.Normal, p1.Normal);
        var lengthSquared = direction.LengthSquared();
        if (lengthSquared < float.Epsilon)
        {
            return false;
        }

        a = Vector3.Cross(p1.D * p0.Normal - p0.D * p1.Normal, direction) / lengthSquared;
        b = a + direction * MeetingLineSpan;
        return true;
    }

    /// <summary>Where a ray meets a plane; when it does not, the point one unit along the ray.</summary>
    public static Vector3 IntersectRayPlane(Ray ray, Plane plane) => ray.GetPoint(plane.Raycast(ray, out var enter) ? enter : 1);

    public static Vector3 IntersectRayPlane(Ray ray, Vector3 position, Vector3 normal) =>
        IntersectRayPlane(ray, Plane.Through(position, normal));

    /// <summary>Uses the plane of constant z through the position.</summary>
    public static Vector3 IntersectRayPlane(Ray ray, Vector3 position) => IntersectRayPlane(ray, position, Vector3.UnitZ);

    /// <summary>Collects where edges cross the plane, corners not counted; true from two crossings on. Needs room for four.</summary>
    public static bool IntersectPlaneQuad(Plane p, Vector3 c0, Vector3 c1, Vector3 c2, Vector3 c3, Vector3[] hits, out int hitCount) =>
        CrossOutline(p, [c0, c1, c2, c3], hits, out hitCount);

    /// <summary>Collects where edges cross the plane, corners not counted; true from two crossings on. Needs room for three.</summary>
    public static bool IntersectPlaneTriangle(Plane p, Vector3 c0, Vector3 c1, Vector3 c2, Vector3[] hits, out int hitCount) =>
        CrossOutline(p, [c0, c1, c2], hits, out hitCount);

    /// <remarks>
    /// An edge crosses where its ends lie strictly on either side. A ray cast along the edge often measures a corner on the
    /// plane a rounding error short of the edge's length, and would count that corner after all.
    /// </remarks>
    private static bool CrossOutline(Plane plane, ReadOnlySpan<Vector3> corners, Vector3[] hits, out int hitCount)
    {
        hitCount = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % corners.Length];
            var fromHeight = DistanceToPlane(from, plane);
            var toHeight = DistanceToPlane(to, plane);
            // Sides, not a cast along the edge: the cast's rounding can reach a corner on the plane and count it.
            if (ActualSign(fromHeight) * ActualSign(toHeight) < 0)
            {
                hits[hitCount++] = Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight));
            }
        }

        return hitCount > 1;
    }
}
