namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>The nearest point of a polygon's outline; with <paramref name="testInside"/> a point inside is its own answer.</summary>
    public static Vector2 ClosestPtPointPoly(Vector2 a, Vector2[] poly, bool testInside) =>
        testInside && TestPointPoly(poly, a) ? a : NearestOnOutline(new Vector3(a, 0), Lift(poly)).XY;

    /// <summary>The nearest point of a closed outline in space.</summary>
    public static Vector3 ClosestPtPointPoly(Vector3 a, IReadOnlyList<Vector3> poly) => NearestOnOutline(a, [.. poly]);

    /// <summary>Finds where a segment, its ends left out, first crosses a polygon's outline in the x-y plane.</summary>
    public static bool IntersectSegmentPoly(Vector3 a, Vector3 b, IReadOnlyList<Vector3> poly, ref Vector3 hit)
    {
        var crossing = Vector2.Zero;
        if (!IntersectSegmentPoly(a.XY, b.XY, [.. poly.Select(corner => corner.XY)], ref crossing, out _, mint: 0))
        {
            return false;
        }

        hit = new Vector3(crossing, 0);
        return true;
    }

    /// <summary>Finds the first crossing with the outline whose t lies between <paramref name="mint"/> and 1; without one t is 1.</summary>
    public static bool IntersectSegmentPoly(Vector2 a1, Vector2 a2, Vector2[] poly, ref Vector2 inter, out float t, float mint)
    {
        t = 1;
        var (along, crossing) = (0f, Vector2.Zero);
        for (var i = 0; i < poly.Length; i++)
        {
            if (IntersectRayLine(a1, a2, poly[i], poly[Before(i, poly.Length)], ref along, ref crossing) && along > mint && along < t)
            {
                (t, inter) = (along, crossing);
            }
        }

        return t < 1;
    }

    /// <summary>Whether a point is inside a polygon, by counting the edges to its right. No corners at all is outside.</summary>
    public static bool TestPointPoly(IReadOnlyList<Vector2> poly, Vector2 b1)
    {
        var inside = false;
        for (var i = 0; i < poly.Count; i++)
        {
            var from = poly[i] - b1;
            var to = poly[Before(i, poly.Count)] - b1;

            // An edge owns its lower end only, so a vertex level with the point is crossed once. Were both ends counted,
            // the two edges at a vertex to the right would cancel out, and the middle of a diamond would read as outside.
            if (from.Y > 0 != to.Y > 0 && Cross(from, to) / (to.Y - from.Y) >= 0)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static Vector3 NearestOnOutline(Vector3 point, ReadOnlySpan<Vector3> corners)
    {
        var nearest = point;
        var nearestDistance = float.MaxValue;
        for (var i = 0; i < corners.Length; i++)
        {
            var onEdge = ClosestPtPointSegment(point, corners[i], corners[Before(i, corners.Length)], out _);
            var distance = Vector3.Distance(point, onEdge);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (onEdge, distance);
            }
        }

        return nearest;
    }

    private static int Before(int index, int count) => (index + count - 1) % count;

    private static Vector3[] Lift(IEnumerable<Vector2> poly) => [.. poly.Select(point => new Vector3(point, 0))];
}
