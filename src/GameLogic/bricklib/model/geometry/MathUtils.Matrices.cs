namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>The lengths of the x, the y and the z parts of the three axes taken together.</summary>
    /// <remarks>These are the frame's scale factors only while it is not turned, or scaled alike on every axis.</remarks>
    public static Vector3 GetMatrixScale(Matrix4x4 m) =>
        new(new Vector3(m.M11, m.M21, m.M31).Length(), new Vector3(m.M12, m.M22, m.M32).Length(), new Vector3(m.M13, m.M23, m.M33).Length());

    /// <summary>The rotation of a frame without scale.</summary>
    public static Quaternion MatrixToQuaternion(Matrix4x4 mat) =>
        MatrixToQuaternion(new(mat.M11, mat.M21, mat.M31), new(mat.M12, mat.M22, mat.M32), new(mat.M13, mat.M23, mat.M33));

    /// <summary>The rotation that takes a vector v to (i·v, j·v, k·v).</summary>
    public static Quaternion MatrixToQuaternion(Vector3 i, Vector3 j, Vector3 k)
    {
        // Each branch gives the quaternion times a factor, and is taken where that factor is safely large.
        var trace = i.X + j.Y + k.Z;
        Quaternion q;
        if (trace >= 0)
        {
            q = new(k.Y - j.Z, i.Z - k.X, j.X - i.Y, trace + 1);
        }
        else if (k.Z > i.X && k.Z > j.Y)
        {
            q = new(i.Z + k.X, j.Z + k.Y, k.Z - (i.X + j.Y) + 1, j.X - i.Y);
        }
        else if (j.Y > i.X)
        {
            q = new(i.Y + j.X, j.Y - (i.X + k.Z) + 1, j.Z + k.Y, i.Z - k.X);
        }
        else
        {
            q = new(i.X - (j.Y + k.Z) + 1, i.Y + j.X, i.Z + k.X, k.Y - j.Z);
        }

        QuaternionNormalize(ref q);
        return q;
    }

    /// <summary>A frame of unit axes at right angles that keeps the position, forward and, as nearly as it can, up.</summary>
    public static Matrix4x4 OrthogonalizeMatrix(Matrix4x4 m)
    {
        var forward = ForwardOf(m).Normalized;
        var right = Vector3.Cross(UpOf(m), forward).Normalized;
        return Frame(right, Vector3.Cross(forward, right).Normalized, forward, m.Translation);
    }

    /// <summary>Blends two placements by their position, rotation and scale.</summary>
    /// <remarks>
    /// The scale blended is that of the axes' own lengths: the row lengths that <see cref="GetMatrixScale"/> gives would
    /// swap the unequal factors of a turned frame, and the blend of a placement with itself would not give it back.
    /// </remarks>
    public static Matrix4x4 Lerp(Matrix4x4 a, Matrix4x4 b, float t)
    {
        if (t <= 0)
        {
            return a;
        }

        if (t >= 1)
        {
            return b;
        }

        return Matrix4x4.FromPose(
            Vector3.Lerp(a.Translation, b.Translation, t),
            Quaternion.Slerp(RotationOf(a), RotationOf(b), t),
            Vector3.Lerp(AxisLengths(a), AxisLengths(b), t));
    }

    private static Vector3 AxisLengths(Matrix4x4 m) => new(RightOf(m).Length(), UpOf(m).Length(), ForwardOf(m).Length());

    // The axes are made unit first: the conversion expects a pure rotation, and scaled axes would tilt the turn it finds.
    private static Quaternion RotationOf(Matrix4x4 m) =>
        MatrixToQuaternion(Frame(RightOf(m).Normalized, UpOf(m).Normalized, ForwardOf(m).Normalized, Vector3.Zero));

    private static Matrix4x4 Frame(Vector3 right, Vector3 up, Vector3 forward, Vector3 position) =>
        Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(forward, 0), new Vector4(position, 1));

    private static Vector3 RightOf(Matrix4x4 m) => new(m.M11, m.M12, m.M13);

    private static Vector3 UpOf(Matrix4x4 m) => new(m.M21, m.M22, m.M23);

    private static Vector3 ForwardOf(Matrix4x4 m) => new(m.M31, m.M32, m.M33);
}
