using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vorn.Engine;

// A cast does not see a collider that it starts in, nor the back of a triangle.
public static partial class Physics
{
    private const float Endless = 1e6f;

    private static readonly List<RayHit> RayHits = [];

    // The query that is under way; kept here so that the callbacks need no closure.
    private static QueryFilter _filter;
    private static Ray _ray;

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit,
        float maxDistance = Endless, int mask = DefaultMask, Triggers triggers = Triggers.Include)
    {
        hit = default;
        return Raycast(origin, direction, new Span<RayHit>(ref hit), maxDistance, mask, triggers) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits in order, one for each collider, and tells how many there are.</summary>
    public static int Raycast(
        Vector3 origin, Vector3 direction, Span<RayHit> buffer,
        float maxDistance = Endless, int mask = DefaultMask, Triggers triggers = Triggers.Include)
    {
        CollectHits(new Ray(origin, direction), maxDistance, new QueryFilter(mask, triggers));
        var count = Math.Min(RayHits.Count, buffer.Length);
        for (var i = 0; i < count; i++)
        {
            buffer[i] = RayHits[i];
        }

        return count;
    }

    /// <summary>Every collider on the ray, nearest first.</summary>
    public static RayHit[] RaycastAll(
        Vector3 origin, Vector3 direction, float maxDistance = Endless, int mask = DefaultMask, Triggers triggers = Triggers.Include)
    {
        CollectHits(new Ray(origin, direction), maxDistance, new QueryFilter(mask, triggers));
        return [.. RayHits];
    }

    /// <summary>The first thing that a moving ball would touch. The distance is how far its centre gets.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float maxDistance = Endless, int mask = DefaultMask, Triggers triggers = Triggers.Include) =>
        Sweep(SupportPrimitives.CreateSphere(radius), new Ray(origin, direction), maxDistance, new QueryFilter(mask, triggers), out hit);

    internal static bool Sweep<T>(in T solid, Ray path, float maxDistance, QueryFilter filter, out RayHit hit) where T : ISupportMappable
    {
        hit = default;
        if (!Begin(path, maxDistance, filter) || !Simulation.World.DynamicTree.SweepCast(
            solid, JQuaternion.Identity, path.Origin, path.Direction, MathF.Min(maxDistance, Endless),
            static proxy => _filter.Accepts(proxy), static result => result.Lambda > 0 && result.Normal != JVector.Zero,
            out var proxy, out _, out var point, out var normal, out var distance))
        {
            return false;
        }

        hit = new RayHit(point, -normal, distance, ((IColliderPart)proxy!).Collider);
        return true;
    }

    private static bool Begin(Ray ray, float maxDistance, QueryFilter filter)
    {
        Simulation.Prepare();
        (_ray, _filter) = (ray, filter);
        return ray.Direction != Vector3.Zero && maxDistance > 0;
    }

    private static void CollectHits(Ray ray, float maxDistance, QueryFilter filter)
    {
        RayHits.Clear();
        if (Begin(ray, maxDistance, filter))
        {
            Simulation.World.DynamicTree.RayCast(
                ray.Origin, ray.Direction, MathF.Min(maxDistance, Endless),
                static proxy => _filter.Accepts(proxy), NoteHit, out _, out _, out _);
        }
    }

    /// <summary>Turns every hit down after noting it, which keeps the search going.</summary>
    private static bool NoteHit(DynamicTree.RayCastResult result)
    {
        if (result.Normal == JVector.Zero)
        {
            return false;
        }

        var collider = ((IColliderPart)result.Entity!).Collider;
        var place = 0;
        for (; place < RayHits.Count && RayHits[place].Distance <= result.Lambda; place++)
        {
            if (RayHits[place].Collider == collider)
            {
                return false;
            }
        }

        RayHits.Insert(place, new RayHit(_ray.GetPoint(result.Lambda), result.Normal, result.Lambda, collider));
        for (var later = RayHits.Count - 1; later > place; later--)
        {
            if (RayHits[later].Collider == collider)
            {
                RayHits.RemoveAt(later);
            }
        }

        return false;
    }
}
