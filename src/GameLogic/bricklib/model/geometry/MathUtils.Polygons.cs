namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>The mean of the corners; zero when there are none.</summary>
    public static Vector3 ConvexPolygonCenter(IReadOnlyList<Vector3> polygon) =>
        polygon.Count == 0 ? Vector3.Zero : polygon.Aggregate(Vector3.Add) / polygon.Count;

    /// <summary>The area of a convex polygon. A concave one comes out too large, as every triangle of the fan is added.</summary>
    public static float PolyArea(IReadOnlyList<Vector3> poly)
    {
        var area = 0f;
        for (var i = 2; i < poly.Count; i++)
        {
            area += TriangleArea(poly[0], poly[i - 1], poly[i]);
        }

        return area;
    }

    public static float PolyArea(IReadOnlyList<Vector2> poly) => PolyArea(Lift(poly));

    /// <summary>The plane that best fits a polygon, even a slightly bent one.</summary>
    public static Plane NewellPlane(IReadOnlyList<Vector3> v)
    {
        var normal = Vector3.Zero;
        var sum = Vector3.Zero;
        for (var i = 0; i < v.Count; i++)
        {
            var previous = v[Before(i, v.Count)];
            var step = previous - v[i];
            var span = previous + v[i];
            normal += new Vector3(step.Y * span.Z, step.Z * span.X, step.X * span.Y);
            sum += v[i];
        }

        return Plane.Through(sum / v.Count, normal);
    }

    /// <summary>Cuts the first polygon where its edges cross in the x-y plane.</summary>
    /// <remarks>
    /// Each cut leaves the loop between the two edges in place and appends the rest, which is searched next. An empty list
    /// has nothing to cut and is left alone.
    /// </remarks>
    public static void SplitPolygons(List<List<Vector3>> polygons)
    {
        if (polygons.Count == 0)
        {
            return;
        }

        var index = 0;
        while (FirstSelfCrossing(polygons[index]) is var (first, second, crossing))
        {
            var polygon = polygons[index];
            polygons[index] = [crossing, .. polygon[(first + 1)..(second + 1)]];
            polygons.Add([.. polygon[..(first + 1)], crossing, .. polygon[(second + 1)..]]);
            index = polygons.Count - 1;
        }
    }

    private static (int FirstEdge, int SecondEdge, Vector3 Crossing)? FirstSelfCrossing(List<Vector3> polygon)
    {
        var corners = polygon.ConvertAll(corner => corner.XY);
        var (t, crossing) = (0f, Vector2.Zero);
        for (var i = 0; i < corners.Count; i++)
        {
            for (var j = i + 1; j < corners.Count; j++)
            {
                if (!IntersectLineLine(corners[i], corners[i + 1], corners[j], corners[(j + 1) % corners.Count], ref t, ref crossing))
                {
                    continue;
                }

                // Neighbouring edges meet at exactly 0 or 1, which is no crossing.
                if (t is > 0 and < 1)
                {
                    return (i, j, new Vector3(crossing, 0));
                }
            }
        }

        return null;
    }
}
