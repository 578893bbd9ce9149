namespace KOBUModelImporter;

public static partial class MathUtils
{
    private const double SmallestSine = 0.0001;
    private const double NearlyParallel = 0.00001;

    /// <summary>The same rotation, on the other hemisphere.</summary>
    public static Quaternion FlipQuaternion(Quaternion q) => -q;

    public static float GetQuatLength(Quaternion q) => q.Length();

    public static Quaternion GetQuatConjugate(Quaternion q) => Quaternion.Conjugate(q);

    public static void QuaternionNormalize(ref Quaternion q) => q *= 1 / q.Length();

    public static Quaternion GetQuatLog(Quaternion q)
    {
        var vector = new Vector3(q.X, q.Y, q.Z);
        if (MathF.Abs(q.W) < 1)
        {
            var angle = MathF.Acos(q.W);
            var sine = MathF.Sin(angle);
            if (MathF.Abs(sine) > SmallestSine)
            {
                vector *= angle / sine;
            }
        }

        return new Quaternion(vector, 0);
    }

    public static Quaternion GetQuatExp(Quaternion q)
    {
        var vector = new Vector3(q.X, q.Y, q.Z);
        var angle = vector.Length();
        var sine = MathF.Sin(angle);
        if (MathF.Abs(sine) > SmallestSine)
        {
            vector *= sine / angle;
        }

        return new Quaternion(vector, MathF.Cos(angle));
    }

    /// <summary>Spherical interpolation that neither clamps nor flips a sign, so it may take the long arc, as splines need.</summary>
    /// <remarks>
    /// Opposite quaternions have no one arc between them; the path then leads to a quaternion at right angles to p. On that
    /// path only x, y and z are blended, and w is the perpendicular's own whatever t is.
    /// </remarks>
    public static Quaternion Slerp(Quaternion p, Quaternion q, float t)
    {
        var cosine = Quaternion.Dot(p, q);
        if (1 + cosine > NearlyParallel)
        {
            if (1 - cosine <= NearlyParallel)
            {
                return p * (1 - t) + q * t;
            }

            var arc = MathF.Acos(cosine);
            var sine = MathF.Sin(arc);
            return p * (MathF.Sin((1 - t) * arc) / sine) + q * (MathF.Sin(t * arc) / sine);
        }

        var perpendicular = new Quaternion(-p.Y, p.X, -p.W, p.Z);
        var blend = p * MathF.Sin((1 - t) * MathF.PI / 2) + perpendicular * MathF.Sin(t * MathF.PI / 2);
        return blend with { W = perpendicular.W };
    }

    /// <summary>A smooth spline from q0 to q1, steered by the control points that <see cref="GetSquadIntermediate"/> gives.</summary>
    public static Quaternion GetQuatSquad(float t, Quaternion q0, Quaternion q1, Quaternion a0, Quaternion a1) =>
        Quaternion.Normalize(Slerp(Slerp(q0, q1, t), Slerp(a0, a1, t), 2 * t * (1 - t)));

    /// <summary>The spline's control point at q1, given its neighbours.</summary>
    public static Quaternion GetSquadIntermediate(Quaternion q0, Quaternion q1, Quaternion q2)
    {
        var inverse = GetQuatConjugate(q1);
        return q1 * GetQuatExp((GetQuatLog(inverse * q0) + GetQuatLog(inverse * q2)) * -0.25f);
    }
}
