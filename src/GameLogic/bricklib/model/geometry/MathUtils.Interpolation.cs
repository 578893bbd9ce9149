namespace KOBUModelImporter;

public static partial class MathUtils
{
    public static Rect Lerp(Rect a, Rect b, float t) =>
        new(Maths.Lerp(a.X, b.X, t), Maths.Lerp(a.Y, b.Y, t), Maths.Lerp(a.Width, b.Width, t), Maths.Lerp(a.Height, b.Height, t));

    /// <summary>Goes from 0 to 1, speeding up until <paramref name="k1"/> and slowing down from <paramref name="k2"/> on.</summary>
    public static float Ease(float t, float k1, float k2)
    {
        const float QuarterTurn = MathF.PI / 2;
        var speedingUp = k1 / QuarterTurn;
        var cruising = k2 - k1;
        var slowingDown = (1 - k2) / QuarterTurn;

        // A speeding-up part of no length (k1 of 0) or a slowing-down part of no length (k2 of 1) is skipped rather than
        // divided by its length: with k2 of 1 that division would make the curve's very end, t = 1, no number.
        float covered;
        if (t < k1 && k1 != 0)
        {
            covered = speedingUp * (1 - MathF.Cos(t / k1 * QuarterTurn));
        }
        else if (t < k2 || k2 == 1)
        {
            covered = speedingUp + (t - k1);
        }
        else
        {
            covered = speedingUp + cruising + slowingDown * MathF.Sin((t - k2) / (1 - k2) * QuarterTurn);
        }

        return covered / (speedingUp + cruising + slowingDown);
    }

    /// <summary>Blends four corners that go round the unit square from (0, 0) by way of (1, 0); s and t are clamped.</summary>
    public static Vector4 InterpolateBilinear(Vector4 c0, Vector4 c1, Vector4 c2, Vector4 c3, float s, float t) =>
        Vector4.Lerp(Vector4.Lerp(c0, c1, Maths.Clamp01(s)), Vector4.Lerp(c3, c2, Maths.Clamp01(s)), Maths.Clamp01(t));

    public static Vector3 InterpolateBilinear(Vector3 c0, Vector3 c1, Vector3 c2, Vector3 c3, float s, float t) =>
        InterpolateBilinear(c0.AsVector4(), c1.AsVector4(), c2.AsVector4(), c3.AsVector4(), s, t).AsVector3();

    public static Vector2 InterpolateBilinear(Vector2 c0, Vector2 c1, Vector2 c2, Vector2 c3, float s, float t) =>
        InterpolateBilinear(c0.AsVector4(), c1.AsVector4(), c2.AsVector4(), c3.AsVector4(), s, t).AsVector2();

    public static float InterpolateBilinear(float c0, float c1, float c2, float c3, float s, float t) =>
        Maths.Lerp(Maths.Lerp(c0, c1, s), Maths.Lerp(c3, c2, s), t);

    public static Colour InterpolateBilinear(Colour c0, Colour c1, Colour c2, Colour c3, float s, float t) =>
        Colour.Lerp(Colour.Lerp(c0, c1, s), Colour.Lerp(c3, c2, s), t);

    /// <summary>Layers of noise of equal weight, each twice as coarse as the one before. Stays below 1.</summary>
    public static float PerlinNoise(float x, float y, int octaves)
    {
        var sum = 0f;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Noise.Perlin(x, y);
            x /= 2;
            y /= 2;
        }

        return sum / (octaves + 1);
    }

    /// <summary>The point at t on the smooth curve from c1 to c2.</summary>
    public static Vector3 CatmullRom(Vector3 c0, Vector3 c1, Vector3 c2, Vector3 c3, float t) =>
        CatmullRom(CarmullRomPrecalc(c0, c1, c2, c3), t);

    /// <summary>The curve's coefficients for t, t², t³ and 1, for evaluating it many times.</summary>
    public static Matrix4x4 CarmullRomPrecalc(Vector3 c0, Vector3 c1, Vector3 c2, Vector3 c3) =>
        Frame(0.5f * (c2 - c0), 0.5f * (2 * c0 - 5 * c1 + 4 * c2 - c3), 0.5f * (3 * c1 - c0 - 3 * c2 + c3), c1);

    public static Vector3 CatmullRom(Matrix4x4 precalc, float t)
    {
        var point = Vector4.Transform(new Vector3(t, t * t, t * t * t), precalc);
        return point.AsVector3() / point.W;
    }
}
