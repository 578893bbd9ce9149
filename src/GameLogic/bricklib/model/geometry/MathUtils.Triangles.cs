namespace KOBUModelImporter;

public static partial class MathUtils
{
    public static float TriangleArea(Vector3 a, Vector3 b, Vector3 c) => TriangleNormalUnnormalized(a, b, c).Length() / 2;

    public static Vector3 TriangleNormal(Vector3 a, Vector3 b, Vector3 c) => TriangleNormalUnnormalized(a, b, c).Normalized;

    public static Vector3 TriangleNormalUnnormalized(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    public static float QuadArea(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => TriangleArea(a, b, c) + TriangleArea(a, c, d);

    public static Vector3 QuadNormal(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        (TriangleNormalUnnormalized(a, b, c) + TriangleNormalUnnormalized(a, c, d)).Normalized;

    /// <summary>
    /// A point of the triangle from two draws along its sides from a. A pair of draws that would leave the triangle is pulled
    /// onto the side from b to c, so about half of all points lie on that side.
    /// </summary>
    public static Vector3 RandomPointInTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var towardsB = Rng.Value;
        var towardsC = Rng.Value;
        if (towardsB + towardsC > 1)
        {
            towardsC = 1 - towardsB;
        }

        return a + (b - a) * towardsB + (c - a) * towardsC;
    }

    /// <summary>The weights of a, b and c that give the projection of p onto their plane.</summary>
    public static void Barycentric(Vector3 a, Vector3 b, Vector3 c, Vector3 p, out float u, out float v, out float w)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var shared = Vector3.Dot(ab, ac);
        var alongAb = Vector3.Dot(ap, ab);
        var alongAc = Vector3.Dot(ap, ac);
        var denominator = ab.LengthSquared() * ac.LengthSquared() - shared * shared;
        v = (ac.LengthSquared() * alongAb - shared * alongAc) / denominator;
        w = (ab.LengthSquared() * alongAc - shared * alongAb) / denominator;
        u = 1 - v - w;
    }

    /// <summary>Whether the projection of p lies in the triangle or on its outline.</summary>
    public static bool TestPointTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Barycentric(a, b, c, p, out _, out var v, out var w);
        return v >= 0 && w >= 0 && v + w <= 1;
    }
}
