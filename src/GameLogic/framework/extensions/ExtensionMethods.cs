using System.Globalization;

/// <summary>Limits, maps, rounds and draws numbers.</summary>
public static class ExtensionMethods
{
    /// <summary>Limits a value by its type's natural order, in which a float that is not a number comes first.</summary>
    public static T Clamp<T>(this T val, T min, T max) where T : IComparable<T>
    {
        if (val.CompareTo(min) < 0)
        {
            return min;
        }

        return val.CompareTo(max) > 0 ? max : val;
    }

    public static T Clamp<T>(this T val, T min) where T : IComparable<T> => val.CompareTo(min) < 0 ? min : val;

    public static T GetRandomEnum<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values.Length > 0 ? Rng.Pick(values) : throw new InvalidOperationException($"{typeof(T)} has no values");
    }

    public static float MapToClamped(this float value, float srcMin, float srcMax, float dstMin, float dstMax)
    {
        if (value >= srcMax)
        {
            return dstMax;
        }

        return value <= srcMin ? dstMin : value.MapTo(srcMin, srcMax, dstMin, dstMax);
    }

    public static float MapTo(this float value, float srcMin, float srcMax, float dstMin, float dstMax) =>
        dstMin + (value - srcMin) / (srcMax - srcMin) * (dstMax - dstMin);

    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        value.MapTo(from1, to1, from2, to2).Clamp(from2, to2);

    public static double Sum(double[] array) => Enumerable.Sum(array);

    /// <summary>Adds the elements up, wrapping around on overflow.</summary>
    public static int Sum(int[] array) => array.Aggregate(0, (sum, element) => unchecked(sum + element));

    /// <summary>The nearest multiple of <paramref name="closestValue"/>; halves go to the even multiple.</summary>
    public static int RoundOff(this int i, int closestValue) => (int)Math.Round((double)i / closestValue) * closestValue;

    /// <summary>The nearest integer; halves go away from zero.</summary>
    public static int Round(this double d) => (int)(d >= 0 ? d + 0.5 : d - 0.5);

    public static float ToFloat(this double dValue) => Math.Clamp((float)dValue, float.MinValue, float.MaxValue);

    public static int Squared(this int i) => unchecked(i * i);

    public static double Squared(this double i) => i * i;

    public static int? ToNullableInt(this string? s) => int.TryParse(s, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float bezierPoint(float t, float a, float b, float c, float d) =>
        (((-a + 3 * b - 3 * c + d) * t + (3 * a - 6 * b + 3 * c)) * t + (3 * b - 3 * a)) * t + a;

    public static float bezierTangent(float t, float a, float b, float c, float d) =>
        (3 * (-a + 3 * b - 3 * c + d) * t + 2 * (3 * a - 6 * b + 3 * c)) * t + (3 * b - 3 * a);

    /// <summary>A normally distributed value, by Marsaglia's polar method.</summary>
    public static double NextGaussian(float mean, float stdDev)
    {
        float u, s;
        do
        {
            u = Rng.Range(-1f, 1f);
            var v = Rng.Range(-1f, 1f);
            s = u * u + v * v;
        }
        // A draw of exactly (0, 0) is also thrown back: it would divide by zero and give not a number.
        while (s is >= 1 or 0);

        return mean + u * MathF.Sqrt(-2 * MathF.Log(s) / s) * stdDev;
    }

    /// <summary>Always the mean.</summary>
    public static float NextGaussian2(float mean, float standard_deviation, float min, float max) => mean;
}
