namespace Vorn.Engine;

/// <summary>The game's one source of randomness; the host seeds it.</summary>
public static class Rng
{
    private static Random _source = new();

    /// <summary>In 0..1, both ends included.</summary>
    public static float Value => _source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static Vector3 OnUnitSphere =>
        InsideUnitSphere.Normalized is var direction && direction != Vector3.Zero ? direction : Vector3.Up;

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
