namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>The nearest point of a segment; t runs from 0 at a to 1 at b.</summary>
    public static Vector3 ClosestPtPointSegment(Vector3 c, Vector3 a, Vector3 b, out float t)
    {
        var along = Vector3.Dot(c - a, b - a);
        var lengthSquared = Vector3.DistanceSquared(a, b);
        t = along <= 0 ? 0 : along >= lengthSquared ? 1 : along / lengthSquared;
        return t == 1 ? b : a + (b - a) * t;
    }

    /// <summary>The nearest point of a ray, never behind its origin.</summary>
    public static Vector3 ClosestPtRayPoint(Ray r, Vector3 p, out float t)
    {
        t = Vector3.Dot(r.Direction, p - r.Origin);
        t = t < 0 ? 0 : t;
        return r.GetPoint(t);
    }

    /// <summary>The nearest point of the ray's whole line; t is negative behind the origin.</summary>
    public static Vector3 ClosestPtPointRay(Vector3 c, Ray r, out float t)
    {
        t = Vector3.Dot(c - r.Origin, r.Direction) / r.Direction.LengthSquared();
        return r.GetPoint(t);
    }

    /// <summary>The nearest point of the endless line through two distinct points.</summary>
    public static Vector3 ClosestPtPointLine(Vector3 c, Vector3 a, Vector3 b, out float t)
    {
        t = Vector3.Dot(c - a, b - a) / Vector3.DistanceSquared(a, b);
        return a + (b - a) * t;
    }

    /// <summary>Where a segment (the result, at s) and a ray (<paramref name="closestRay"/>, at t) come nearest each other.</summary>
    public static Vector3 ClosestPtSegmentRay(
        Vector3 p1, Vector3 q1, Ray ray, out float squaredDist, out float s, out float t, out Vector3 closestRay)
    {
        (s, t) = NearestParameters(q1 - p1, ray.Direction, p1 - ray.Origin);
        var onSegment = p1 + (q1 - p1) * s;
        closestRay = ray.GetPoint(t);
        squaredDist = Vector3.DistanceSquared(onSegment, closestRay);
        return onSegment;
    }

    private static (float OnSegment, float OnRay) NearestParameters(Vector3 segment, Vector3 direction, Vector3 gap)
    {
        var segmentSquared = segment.LengthSquared();
        var directionSquared = direction.LengthSquared();
        var gapAlongRay = Vector3.Dot(direction, gap);
        if (segmentSquared <= float.Epsilon)
        {
            return (0, AtLeastZero(gapAlongRay / directionSquared));
        }

        var gapAlongSegment = Vector3.Dot(segment, gap);
        var nearestToOrigin = (Maths.Clamp01(-gapAlongSegment / segmentSquared), 0f);
        if (directionSquared <= float.Epsilon)
        {
            return nearestToOrigin;
        }

        var shared = Vector3.Dot(segment, direction);
        var denominator = segmentSquared * directionSquared - shared * shared;
        var s = denominator == 0 ? 0 : Maths.Clamp01((shared * gapAlongRay - gapAlongSegment * directionSquared) / denominator);
        var t = (shared * s + gapAlongRay) / directionSquared;
        return t < 0 ? nearestToOrigin : (s, t);
    }

    /// <summary>Unlike the standard maximum, this also gives 0 for a value that is not a number.</summary>
    private static float AtLeastZero(float value) => value > 0 ? value : 0;
}
