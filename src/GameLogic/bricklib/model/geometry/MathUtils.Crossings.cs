namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>Crosses the endless line through a1 and a2 with the segment from b1 to b2; t is measured along the line.</summary>
    public static bool IntersectRayLine(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, ref float t, ref Vector2 inter) =>
        CrossLines(a1, a2, b1, b2, static (_, alongB) => alongB is >= 0 and <= 1, ref t, ref inter);

    /// <summary>Crosses two rays that start at a1 and b1, their starts left out.</summary>
    public static bool IntersectRayRay(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, ref float t, ref Vector2 inter) =>
        CrossLines(a1, a2, b1, b2, static (alongA, alongB) => alongA > 0 && alongB > 0, ref t, ref inter);

    /// <summary>Crosses two segments, their ends included.</summary>
    public static bool IntersectLineLine(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, ref float t, ref Vector2 inter) =>
        CrossLines(a1, a2, b1, b2, static (alongA, alongB) => alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1, ref t, ref inter);

    /// <summary>Finds where a segment first meets a rectangle's outline.</summary>
    public static bool IntersectLineRect(Vector2 s0, Vector2 s1, Rect r, ref Vector2 closestHit)
    {
        var topLeft = new Vector2(r.Min.X, r.Max.Y);
        var bottomRight = new Vector2(r.Max.X, r.Min.Y);
        ReadOnlySpan<(Vector2, Vector2)> edges = [(r.Min, topLeft), (bottomRight, r.Max), (r.Min, bottomRight), (topLeft, r.Max)];

        var nearest = float.PositiveInfinity;
        var (t, crossing) = (0f, Vector2.Zero);
        foreach (var (from, to) in edges)
        {
            if (IntersectLineLine(s0, s1, from, to, ref t, ref crossing) && t < nearest)
            {
                (nearest, closestHit) = (t, crossing);
            }
        }

        return float.IsFinite(nearest);
    }

    private static bool CrossLines(
        Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, Func<float, float, bool> accepts, ref float t, ref Vector2 inter)
    {
        var denominator = Cross(a2 - a1, b2 - b1);
        if (denominator == 0)
        {
            return false;
        }

        var alongA = Cross(b2 - b1, a1 - b1) / denominator;
        if (!accepts(alongA, Cross(a2 - a1, a1 - b1) / denominator))
        {
            return false;
        }

        t = alongA;
        inter = a1 + (a2 - a1) * alongA;
        return true;
    }
}
