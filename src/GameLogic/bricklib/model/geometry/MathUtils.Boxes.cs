namespace KOBUModelImporter;

public static partial class MathUtils
{
    public static Vector3 ClosestPtPointBounds(Vector3 q, Bounds b) => b.ClosestPoint(q);

    /// <summary>The nearest point of a rectangle or, with <paramref name="edgeOnly"/>, of its outline.</summary>
    public static Vector2 ClosestPtPointRect(Vector2 q, Rect b, bool edgeOnly)
    {
        // A point outside is already nearest its clamped self; taking the outline by the quarter it lies in would give
        // a corner there instead, however near the point is to the middle of a side.
        var clamped = Vector2.Clamp(q, b.Min, b.Max);
        if (!edgeOnly || clamped != q)
        {
            return clamped;
        }

        var edgeX = q.X < b.Center.X ? b.Min.X : b.Max.X;
        var edgeY = q.Y < b.Center.Y ? b.Min.Y : b.Max.Y;
        return MathF.Abs(q.X - edgeX) < MathF.Abs(q.Y - edgeY) ? new Vector2(edgeX, q.Y) : new Vector2(q.X, edgeY);
    }

    /// <summary>Where a ray enters a box; a ray that starts inside hits at its origin.</summary>
    public static bool IntersectRayBounds(Ray ray, Bounds a, out float tmin, ref Vector3 q)
    {
        tmin = 0;
        var tmax = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var toMin = a.Min[axis] - ray.Origin[axis];
            var toMax = a.Max[axis] - ray.Origin[axis];
            var speed = ray.Direction[axis];
            if (speed == 0)
            {
                if (toMin > 0 || toMax < 0)
                {
                    return false;
                }

                continue;
            }

            var perSpeed = 1 / speed;
            var (entry, exit) = (toMin * perSpeed, toMax * perSpeed);
            if (entry > exit)
            {
                (entry, exit) = (exit, entry);
            }

            // Asked this way round, a slab that gives no number leaves the span as it was.
            tmin = entry > tmin ? entry : tmin;
            tmax = exit < tmax ? exit : tmax;
            if (tmin > tmax)
            {
                return false;
            }
        }

        q = ray.GetPoint(tmin);
        return true;
    }

    /// <summary>Whether a point is strictly inside the collider; one on a face is not.</summary>
    public static bool IsInsideOrientedBoxCollider(Vector3 worldPos, BoxCollider box)
    {
        var local = box.Transform.InverseTransformPoint(worldPos) - box.Center;
        return Vector3.LessThanAll(Vector3Ext.Abs(local), Vector3Ext.Abs(box.Size) * 0.5f);
    }
}
