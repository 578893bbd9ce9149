namespace Vorn.Engine;

/// <summary>Distances to, and rays against, planes with a unit normal.</summary>
public static class PlaneExtensions
{
    private const float ParallelApproach = 8 * float.Epsilon;

    extension(Plane plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) => new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>Positive on the side that the normal points to.</summary>
        public float DistanceTo(Vector3 point) => Plane.DotCoordinate(plane, point);

        public Vector3 ClosestPoint(Vector3 point) => point - plane.Normal * plane.DistanceTo(point);

        /// <summary>False for a parallel ray (distance zero) and for a plane behind the ray (distance negative).</summary>
        /// <remarks>
        /// Only a ray within a few of the smallest floats of parallel counts as parallel; any other grazing ray meets the
        /// plane, however far off. One that would meet it beyond the range of a float misses, rather than hit at infinity.
        /// </remarks>
        public bool Raycast(Ray ray, out float distance)
        {
            var approach = Vector3.Dot(ray.Direction, plane.Normal);
            distance = MathF.Abs(approach) < ParallelApproach ? 0 : -plane.DistanceTo(ray.Origin) / approach;
            if (!float.IsFinite(distance))
            {
                distance = 0;
            }

            return distance > 0;
        }
    }
}
