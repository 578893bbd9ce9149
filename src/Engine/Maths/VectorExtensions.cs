/*
 * Adds directions, projections, angles and easing to the vector types as extension members.
 * Normalized turns a vector too short to have a direction into zero instead of dividing by its
 * length, and the code here that builds on it inherits that result.
 */
namespace Vorn.Engine;

/// <summary>Our conventions for vectors: left-handed, +X right, +Y up, +Z forward.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 0.00001f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length one, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > ShortestDirection ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        // Compares squares, so a root is taken only when the vector has to be shortened.
        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => a + (b - a) * Maths.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
        {
            var distance = Vector3.Distance(current, target);
            // The test for zero matters when maxDelta is negative: the first test then fails even
            // at the target, and the division would be by zero.
            return distance <= maxDelta || distance == 0 ? target : current + (target - current) * (maxDelta / distance);
        }

        // Dividing by the squared length means onto need not be of length one. Below a length of
        // about 1e-10 it counts as having no direction.
        public static Vector3 Project(Vector3 vector, Vector3 onto) =>
            onto.LengthSquared() is var square and > 1e-20f ? onto * (Vector3.Dot(vector, onto) / square) : Vector3.Zero;

        // A zero normal leaves the vector unchanged.
        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Vector3.Project(vector, normal);

        /// <summary>Degrees, 0..180; zero when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        // Positive when the cross product points along the axis: from Forward to Right about Up is
        // +90, and the reverse is -90. A dot product of zero counts as positive.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        // Each component is damped on its own and stops on its own if it overshoots. The caller
        // must keep velocity from one call to the next, as it carries the motion.
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > ShortestDirection ? v / length : Vector2.Zero;
    }
}
