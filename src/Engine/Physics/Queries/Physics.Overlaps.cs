/*
 * Finds what a solid at a given pose overlaps, or moves it out. FindNearby fills the shared Nearby
 * list by bounding box, and the callers then filter the candidates and test them exactly. The list
 * holds only until the next search. Moved transforms are not followed here; SyncTransforms does
 * that.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorn.Engine;

public static partial class Physics
{
    private static readonly List<IDynamicTreeProxy> Nearby = [];

    public static Collider[] OverlapSphere(Vector3 centre, float radius, int mask = Layers.AllMask, Triggers triggers = Triggers.Include) =>
        Overlapping(SupportPrimitives.CreateSphere(MathF.Max(radius, 0)), centre, Quaternion.Identity, new QueryFilter(mask, triggers));

    public static Collider[] OverlapBox(
        Vector3 centre, Vector3 halfExtents, Quaternion rotation, int mask = Layers.AllMask, Triggers triggers = Triggers.Include) =>
        Overlapping(SupportPrimitives.CreateBox(Vector3.Abs(halfExtents)), centre, rotation, new QueryFilter(mask, triggers));

    /// <summary>
    /// The shape's pose is read from its rigid body, so only the solid's is passed in.
    /// </summary>
    internal static bool Overlap<T>(in T solid, JVector centre, JQuaternion rotation, RigidBodyShape shape) where T : ISupportMappable =>
        NarrowPhase.Overlap(solid, shape, rotation, shape.RigidBody.Orientation, centre, shape.RigidBody.Position);

    /// <summary>The nearest place at which an upright solid is clear of what it has sunk into.</summary>
    internal static Vector3 PushOut<T>(in T solid, Vector3 centre, QueryFilter filter) where T : ISupportMappable
    {
        FindNearby(solid, centre, Quaternion.Identity);
        foreach (var proxy in Nearby)
        {
            var shape = (RigidBodyShape)proxy;
            if (filter.Accepts(proxy) && NarrowPhase.MprEpa(
                solid, shape, JQuaternion.Identity, shape.RigidBody.Orientation, centre, shape.RigidBody.Position,
                out _, out _, out var inwards, out var depth))
            {
                // The normal points from the solid into the shape, so the push goes against it:
                // with inwards (0, -1, 0) and a depth of 0.2 the centre rises by 0.2. Later shapes
                // are tested from the moved centre, though the candidates remain those around the
                // starting one.
                centre -= (Vector3)inwards * depth;
            }
        }

        return centre;
    }

    private static Collider[] Overlapping<T>(in T solid, Vector3 centre, Quaternion rotation, QueryFilter filter) where T : ISupportMappable
    {
        rotation = Quaternion.Normalize(rotation);
        FindNearby(solid, centre, rotation);
        var found = new List<Collider>();
        foreach (var proxy in Nearby)
        {
            var collider = ((IColliderPart)proxy).Collider;
            // Several proxies can share a collider, so one already found is neither tested nor
            // listed again.
            if (filter.Accepts(proxy) && !found.Contains(collider) && Overlap(solid, centre, rotation, (RigidBodyShape)proxy))
            {
                found.Add(collider);
            }
        }

        return [.. found];
    }

    private static void FindNearby<T>(in T solid, Vector3 centre, Quaternion rotation) where T : ISupportMappable
    {
        // Queued colliders are not in the tree until this attaches them.
        Simulation.Prepare();
        ShapeHelper.CalculateBoundingBox(solid, rotation, centre, out var box);
        Nearby.Clear();
        Simulation.World.DynamicTree.Query(Nearby, box);
    }
}
