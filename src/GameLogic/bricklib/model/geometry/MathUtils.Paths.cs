namespace KOBUModelImporter;

public static partial class MathUtils
{
    private const float ShortestPath = 0.001f;

    // A segment must pass the ray closer than this, squared, to count; a path wholly out of reach answers with its start.
    private const float RayReachSquared = 1e10f;

    /// <summary>The nearest point of one segment, its share of the segment, and how far it lies, as the caller measures it.</summary>
    private delegate Vector3 SegmentProbe(Vector3 from, Vector3 to, out float along, out float gap);

    /// <summary>The nearest point of an open path; t is its share of the path's length. Without a path it is c itself.</summary>
    public static Vector3 ClosestPtPointPath(Vector3 c, IReadOnlyList<Vector3>? path, out float t)
    {
        return NearestOnPath(path, Probe, path is [var start, ..] ? Vector3.Distance(c, start) : 0, out t) ?? c;

        Vector3 Probe(Vector3 from, Vector3 to, out float along, out float gap)
        {
            var point = ClosestPtPointSegment(c, from, to, out along);
            gap = Vector3.Distance(c, point);
            return point;
        }
    }

    public static Vector3 ClosestPtPointPath(Vector3 c, IReadOnlyList<Transform> path, out float t) =>
        ClosestPtPointPath(c, path.Select(node => node.Position).ToArray(), out t);

    /// <summary>The point of an open path that a ray passes nearest. Without a path it is the ray's origin.</summary>
    public static Vector3 ClosestPtRayPath(Ray ray, IReadOnlyList<Vector3>? path, out float t)
    {
        return NearestOnPath(path, Probe, RayReachSquared, out t) ?? ray.Origin;

        Vector3 Probe(Vector3 from, Vector3 to, out float along, out float gap) =>
            ClosestPtSegmentRay(from, to, ray, out gap, out along, out _, out _);
    }

    /// <summary>Walks the segments in order; one must be strictly nearer than the start point, at the given gap, to replace it.</summary>
    private static Vector3? NearestOnPath(IReadOnlyList<Vector3>? path, SegmentProbe probe, float startGap, out float t)
    {
        t = 0;
        if (path is null or [])
        {
            return null;
        }

        var nearest = path[0];
        var nearestGap = startGap;
        var lengthToNearest = 0f;
        var walked = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            var point = probe(path[i - 1], path[i], out var along, out var gap);
            if (gap < nearestGap)
            {
                nearest = point;
                nearestGap = gap;
                lengthToNearest = walked + length * along;
            }

            walked += length;
        }

        t = lengthToNearest / MathF.Max(walked, ShortestPath);
        return nearest;
    }
}
