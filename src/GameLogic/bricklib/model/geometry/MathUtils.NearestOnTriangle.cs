using System.Runtime.Intrinsics;

namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>The nearest point of a triangle; <paramref name="inside"/> tells that it lies over the face, off every edge and corner.</summary>
    /// <remarks>
    /// The space around a triangle falls into seven regions: beyond each corner, beyond each edge, and over the face. They
    /// are told apart by the signs of dot products, corner a first, so that only the region found needs a division. The
    /// arithmetic is done in double precision: across a long, thin triangle those signs come from differences of nearly
    /// equal products, which single precision turns to noise, and the noise picks the face for points far beside it.
    /// When a and b are one point, the test for edge a–b would pass and divide nothing by nothing, so that edge is left to
    /// the others; where c meets a or b, an earlier region always takes the point.
    /// </remarks>
    public static Vector3 ClosestPtPointTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c, out bool inside)
    {
        inside = false;
        var (pointA, pointB, pointC, point) = (Wide(a), Wide(b), Wide(c), Wide(p));
        var (ab, ac) = (pointB - pointA, pointC - pointA);

        var ap = point - pointA;
        var (abOfA, acOfA) = (Vector256.Dot(ab, ap), Vector256.Dot(ac, ap));
        if (abOfA <= 0 && acOfA <= 0)
        {
            return a;
        }

        var bp = point - pointB;
        var (abOfB, acOfB) = (Vector256.Dot(ab, bp), Vector256.Dot(ac, bp));
        if (abOfB >= 0 && acOfB <= abOfB)
        {
            return b;
        }

        var beyondAb = abOfA * acOfB - abOfB * acOfA;
        if (beyondAb <= 0 && abOfA >= 0 && abOfB <= 0 && abOfA != abOfB)
        {
            return Narrow(pointA + ab * (abOfA / (abOfA - abOfB)));
        }

        var cp = point - pointC;
        var (abOfC, acOfC) = (Vector256.Dot(ab, cp), Vector256.Dot(ac, cp));
        if (acOfC >= 0 && abOfC <= acOfC)
        {
            return c;
        }

        var beyondAc = abOfC * acOfA - abOfA * acOfC;
        if (beyondAc <= 0 && acOfA >= 0 && acOfC <= 0)
        {
            return Narrow(pointA + ac * (acOfA / (acOfA - acOfC)));
        }

        var beyondBc = abOfB * acOfC - abOfC * acOfB;
        var (towardsCFromB, towardsBFromC) = (acOfB - abOfB, abOfC - acOfC);
        if (beyondBc <= 0 && towardsCFromB >= 0 && towardsBFromC >= 0)
        {
            return Narrow(pointB + (pointC - pointB) * (towardsCFromB / (towardsCFromB + towardsBFromC)));
        }

        inside = true;
        var whole = beyondBc + beyondAc + beyondAb;
        return Narrow(pointA + ab * (beyondAc / whole) + ac * (beyondAb / whole));
    }

    /// <summary>The nearest point of the two triangles that share the diagonal from a to c.</summary>
    /// <remarks>Both halves are asked: a point just off edge a–b has its nearest point on the first, not on the far half.</remarks>
    public static Vector3 ClosestPtPointQuad(Vector3 p, Vector3 a, Vector3 b, Vector3 c, Vector3 d, out bool inside)
    {
        var first = ClosestPtPointTriangle(p, a, b, c, out var insideFirst);
        var second = ClosestPtPointTriangle(p, a, c, d, out var insideSecond);
        var firstIsNearer = Vector3.DistanceSquared(p, first) <= Vector3.DistanceSquared(p, second);
        inside = firstIsNearer ? insideFirst : insideSecond;
        return firstIsNearer ? first : second;
    }

    private static Vector256<double> Wide(Vector3 v) => Vector256.Create(v.X, v.Y, v.Z, 0);

    private static Vector3 Narrow(Vector256<double> v) => new((float)v[0], (float)v[1], (float)v[2]);
}
