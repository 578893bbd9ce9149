namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>An endless cone. Its trigonometric terms are worked out once, when it is made.</summary>
    public class Cone
    {
        public Vector3 origin;

        /// <summary>The unit axis, from the apex into the cone.</summary>
        public Vector3 direction;

        /// <summary>Radians between the axis and the mantle.</summary>
        public float angle;

        public float cosAngle;
        public float sinAngle;
        public float invSinAngle;
        public float cosAngleSqr;

        public Cone(Vector3 origin, Vector3 direction, float angle)
        {
            this.origin = origin;
            this.direction = direction;
            this.angle = angle;
            cosAngle = MathF.Cos(angle);
            sinAngle = MathF.Sin(angle);
            invSinAngle = 1 / sinAngle;
            cosAngleSqr = cosAngle * cosAngle;
        }
    }

    public static bool SphereIntersectCone(float sphereRadius, Vector3 sphereCenter, Cone cone)
    {
        // Pulling the apex back widens the cone by the radius, so that the sphere can be treated as a point.
        var fromPulledApex = sphereCenter - (cone.origin - sphereRadius * cone.invSinAngle * cone.direction);
        var pulledDepth = Vector3.Dot(cone.direction, fromPulledApex);
        if (pulledDepth <= 0 || pulledDepth * pulledDepth < fromPulledApex.LengthSquared() * cone.cosAngleSqr)
        {
            return false;
        }

        // Behind the real apex the widened cone is too generous: there only the apex itself can be touched.
        var fromApex = sphereCenter - cone.origin;
        var depth = Vector3.Dot(cone.direction, fromApex);
        if (depth < -sphereRadius)
        {
            return false;
        }

        return depth >= -(cone.sinAngle * sphereRadius) || fromApex.LengthSquared() <= sphereRadius * sphereRadius;
    }
}
