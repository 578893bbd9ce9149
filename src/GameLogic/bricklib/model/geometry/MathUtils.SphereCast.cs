/*
 * Runs a sphere cast and mends a hit whose point has a NaN or infinite component. SafeSphereCast
 * short-circuits: a miss returns false at once, a finite hit returns true untouched, and only a
 * broken one goes to RepairHit, whose result becomes the answer.
 */
namespace KOBUModelImporter;

public static partial class MathUtils
{
    private const float RetryDistance = 2;

    /// <summary>A sphere cast whose hit point is always a finite one.</summary>
    public static bool SafeSphereCast(Ray ray, float radius, out RayHit hitInfo, float distance, int layerMask) =>
        Physics.SphereCast(ray.Origin, radius, ray.Direction, out hitInfo, distance, layerMask)
        && (IsFinite(hitInfo.Point) || RepairHit(ray, radius, ref hitInfo, distance, layerMask));

    /// <summary>Replaces a broken hit point by that of a short plain ray or, failing that, by the collider's position.</summary>
    internal static bool RepairHit(Ray ray, float radius, ref RayHit hitInfo, float distance, int layerMask)
    {
        Log.Info($"[MathUtils :: SafeSphereCast (ssc_err0)] ERROR :  Bad hitinfo.point {Describe(hitInfo)}");
        if (hitInfo.Collider is not { } collider)
        {
            // Without a collider there is no position to fall back on, so the cast counts as a
            // miss, though hitInfo still holds the broken point.
            return false;
        }

        // A ray hit replaces the whole record, so collider, normal and distance can change too;
        // the fallback swaps only the point and keeps the rest.
        hitInfo = Physics.Raycast(ray.Origin, ray.Direction, out var retry, RetryDistance, layerMask)
            ? retry
            : hitInfo with { Point = collider.Transform.Position };
        Log.Info($"Climb target after raycast: {hitInfo.Point}");

        // The retry's point is tested as well. The collider cannot be null here: it comes from a
        // successful raycast or passed the check above.
        if (!IsFinite(hitInfo.Point))
        {
            hitInfo = hitInfo with { Point = hitInfo.Collider!.Transform.Position };
            Log.Info($"[MathUtils :: SafeSphereCast (ssc_err2)] ERROR : Bad hitinfo.point even after simple raycast {Describe(hitInfo)}");
        }

        Log.Info($"[MathUtils :: SafeSphereCast (ssc_err_generic)] ERROR : Supplied params were (ray : {ray.Origin} {ray.Direction}, "
            + $"radius : {radius}, hitInfo : {hitInfo}, distance : {distance}, layerMask : {layerMask})\n");
        return true;
    }

    private static string Describe(RayHit hit) => $"{hit.Point} {hit.Collider} {hit.Collider?.Transform.Position}";

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
