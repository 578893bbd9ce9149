namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>Where a ray enters a sphere; a ray that starts inside hits at its origin.</summary>
    public static bool IntersectRaySphere(Ray ray, Vector3 sphereOrigin, float sphereRadius, ref float t, ref Vector3 q)
    {
        if (!ApproachSphere(ray, sphereOrigin, sphereRadius, out var entry))
        {
            return false;
        }

        t = entry;
        q = ray.GetPoint(t);
        return true;
    }

    /// <summary>Where a ray enters a sphere or, if it misses, comes nearest to it. There is always an answer.</summary>
    public static bool ClosestPtRaySphere(Ray ray, Vector3 sphereOrigin, float sphereRadius, out float t, out Vector3 q)
    {
        ApproachSphere(ray, sphereOrigin, sphereRadius, out t);
        q = ray.GetPoint(t);
        return true;
    }

    /// <summary>Whether two spheres overlap; q is where the second one's centre would be if they just touched.</summary>
    public static bool IntersectSphereSphere(Vector3 aOrigin, float aRadius, Vector3 bOrigin, float bRadius, out Vector3 q)
    {
        var gap = bOrigin - aOrigin;
        q = aOrigin + gap.Normalized * (aRadius + bRadius);
        return gap.Length() < aRadius + bRadius;
    }

    private static bool ApproachSphere(Ray ray, Vector3 centre, float radius, out float t)
    {
        var toCentre = centre - ray.Origin;
        var ahead = Vector3.Dot(toCentre, ray.Direction);
        var clearance = toCentre.LengthSquared() - radius * radius;
        var halfChordSquared = ahead * ahead - clearance;
        t = AtLeastZero(ahead - MathF.Sqrt(AtLeastZero(halfChordSquared)));
        return halfChordSquared >= 0 && (clearance <= 0 || ahead >= 0);
    }
}
