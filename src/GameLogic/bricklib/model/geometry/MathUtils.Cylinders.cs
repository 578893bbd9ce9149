namespace KOBUModelImporter;

public static partial class MathUtils
{
    private const float CapSlack = 0.001f;

    /// <summary>Whether a ray passes within a radius of a segment. q is its nearest point; on a hit t is moved back by the depth.</summary>
    public static bool IntersectRaySegment(Ray ray, Vector3 segA, Vector3 segB, float segRadius, out float t, out Vector3 q)
    {
        ClosestPtSegmentRay(segA, segB, ray, out var squaredDistance, out _, out t, out q);

        // Asked this way round, a distance that is not a number is no hit.
        if (!(squaredDistance < segRadius * segRadius))
        {
            return false;
        }

        t -= segRadius - MathF.Sqrt(squaredDistance);
        return true;
    }

    /// <summary>Where a ray enters a capped cylinder. From inside, only a ray along the axis hits, at its origin.</summary>
    /// <remarks>
    /// A ray that starts beyond a cap meets that cap wherever it reaches it: neither a start more than one direction length
    /// away nor a start within the radius turns a cap it points at into a miss.
    /// </remarks>
    public static bool IntersectRayCylinder(Ray ray, Vector3 cylA, Vector3 cylB, float cylRadius, ref float t, ref Vector3 inter)
    {
        if (CylinderEntry(ray.Origin - cylA, ray.Direction, cylB - cylA, cylRadius) is not { } entry)
        {
            return false;
        }

        t = entry;
        inter = ray.GetPoint(t);
        return true;
    }

    /// <summary>Pushes a sphere back inside a cylinder and gives its new centre. An end without a cap holds it like a dome.</summary>
    public static Vector3 InsideSphereCylinder(
        Vector3 cylinderA, Vector3 cylinderB, float cylinderRadius, Vector3 sphereOrigin, float sphereRadius,
        bool cappedA, bool cappedB, out bool collided, out float t)
    {
        var axis = (cylinderB - cylinderA).Normalized;
        var centre = sphereOrigin;
        collided = cappedA && PushOffCap(ref centre, Plane.Through(cylinderA + axis * sphereRadius, axis));
        collided |= cappedB && PushOffCap(ref centre, Plane.Through(cylinderB - axis * sphereRadius, -axis));

        var onAxis = ClosestPtPointSegment(centre, cylinderA, cylinderB, out t);
        var play = cylinderRadius - sphereRadius;
        if (Vector3.Distance(centre, onAxis) <= play)
        {
            return centre;
        }

        collided = true;
        return onAxis + (centre - onAxis).Normalized * play;
    }

    private static bool PushOffCap(ref Vector3 centre, Plane cap)
    {
        if (DistanceToPlane(centre, cap) < -CapSlack)
        {
            centre = ClosestPtPointPlane(centre, cap);
            return true;
        }

        return false;
    }

    private static float? CylinderEntry(Vector3 start, Vector3 direction, Vector3 axis, float radius)
    {
        // The motion splits into a part along the axis (0 at one cap, 1 at the other) and a part across it.
        var height = Vector3.Dot(start, axis) / axis.LengthSquared();
        var climb = Vector3.Dot(direction, axis) / axis.LengthSquared();
        var offAxis = start - axis * height;
        var drift = direction - axis * climb;

        if (height is < 0 or > 1)
        {
            var toCap = (Maths.Clamp01(height) - height) / climb;
            if (toCap < 0 || float.IsInfinity(toCap))
            {
                return null;
            }

            if ((offAxis + drift * toCap).LengthSquared() <= radius * radius)
            {
                return toCap;
            }
        }

        var clearance = offAxis.LengthSquared() - radius * radius;
        var driftSquared = drift.LengthSquared();
        if (driftSquared == 0)
        {
            return clearance > 0 ? null : 0;
        }

        var closing = -Vector3.Dot(offAxis, drift);
        var discriminant = closing * closing - driftSquared * clearance;
        if (discriminant < 0)
        {
            return null;
        }

        var toMantle = (closing - MathF.Sqrt(discriminant)) / driftSquared;
        return toMantle >= 0 && height + climb * toMantle is >= 0 and <= 1 ? toMantle : null;
    }
}
