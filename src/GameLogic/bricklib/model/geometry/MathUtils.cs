namespace KOBUModelImporter;

/// <summary>The brick library's geometry toolkit, with one file for each subject.</summary>
/// <remarks>
/// Matrices hold a frame row by row: right, up, forward, position. A result passed by <c>out</c> is always written; one
/// passed by <c>ref</c> keeps the caller's value where the query has nothing to report.
/// </remarks>
public static partial class MathUtils
{
    private const float UnitSphereVolume = 4.1887903f;

    // Single-precision factors of their own, so that angles come out the same to the last digit wherever the toolkit runs.
    private const float DegreeInRadians = 0.017453292f;
    private const float RadianInDegrees = 57.29578f;

    public static Vector4 ColorToVector4(Colour c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Folds an angle into 0 to 90 degrees, as between two lines.</summary>
    public static float ConvertAngleTo(float rotInDegress) =>
        MathF.Acos(MathF.Abs(MathF.Cos(rotInDegress * DegreeInRadians))) * RadianInDegrees;

    /// <summary>The perpendicular of an edge, within the x-y plane.</summary>
    public static Vector3 GetEdgeTangent(Vector3 a, Vector3 b) => Vector3.Cross(a - b, Vector3.UnitZ).Normalized;

    public static float SphereVolume(float radius) => radius * radius * radius * UnitSphereVolume;

    /// <summary>The height is that of the straight middle, without the round ends.</summary>
    public static float CapsuleVolume(float radius, float height) => SphereVolume(radius) + CylinderVolume(radius, height);

    /// <summary>The volume of a cylinder with one round end.</summary>
    public static float HemiCapsuleVolume(float radius, float height) => SphereVolume(radius) * 0.5f + CylinderVolume(radius, height);

    /// <summary>1, -1, or 0 for zero.</summary>
    public static float ActualSign(float a) => a > 0 ? 1 : a < 0 ? -1 : 0;

    /// <summary>Both positive, both negative or both zero. A value that is not a number has no sign to share.</summary>
    public static bool SameSign(float a, float b) => a > 0 ? b > 0 : a < 0 ? b < 0 : a == 0 && b == 0;

    public static bool SameSign(int a, int b) => Math.Sign(a) == Math.Sign(b);

    public static bool SameSign(float a, int b) => SameSign(a, (float)b);

    /// <summary>The square root of each component's size, with the component's sign.</summary>
    public static Vector3 SqrVector(Vector3 v) => Vector3Ext.Sign(v) * Vector3.SquareRoot(Vector3.Abs(v));

    /// <summary>Rounds each component; halves go to the even neighbour.</summary>
    public static Vector3 Round(Vector3 a) => Vector3.Round(a);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float CylinderVolume(float radius, float height) => radius * radius * MathF.PI * height;
}
