using CsCheck;

namespace Vorn.Tests.BrickLibrary;

/// <summary>Generated geometry, and slow but obvious answers to compare the toolkit with.</summary>
internal static class Shapes
{
    // Drawn evenly, because the generators' own fondness for equal values gives mostly degenerate shapes.
    public static readonly Gen<Vector3> Point =
        Gen.Int.Select(seed => new Random(seed)).Select(r => new Vector3(Draw(r), Draw(r), Draw(r)));
    public static readonly Gen<Quaternion> Rotation = Point.Select(angles => Quaternion.Euler(angles * 60));
    public static readonly Gen<Ray> InwardRay = Point.Select(Point, (from, to) => new Ray(from * 2, to / 2 - from * 2));
    public static readonly Gen<Sliver> Sliver = Gen.Int.Select(seed => DrawSliver(new Random(seed)));

    /// <summary>Evenly spaced points from a to b, both included.</summary>
    public static IEnumerable<Vector3> Along(Vector3 a, Vector3 b, int steps = 200) =>
        Enumerable.Range(0, steps + 1).Select(i => Vector3.Lerp(a, b, (float)i / steps));

    public static IEnumerable<Vector3> Across(Vector3 a, Vector3 b, Vector3 c) => Along(a, b, 100).SelectMany(edge => Along(edge, c, 100));

    /// <summary>Asserts that a point lies on the sampled shape and that no sample is nearer the goal.</summary>
    public static void AssertNearest(Vector3 found, IEnumerable<Vector3> shape, Func<Vector3, float> distanceToGoal)
    {
        var samples = shape.ToList();
        Assert.InRange(samples.Min(sample => Vector3.Distance(sample, found)), 0, 0.08f);
        Assert.InRange(distanceToGoal(found), 0, samples.Min(distanceToGoal) + 1e-3f);
    }

    /// <summary>Walks along a ray and compares a query's answer with a solid, given by how far outside it a point is.</summary>
    public static void AssertEntry(Ray ray, Func<Vector3, float> outside, bool hit, float t, Vector3 point)
    {
        const float Skin = 5e-3f;
        var clearWay = Along(ray.Origin, ray.GetPoint(hit ? t : 25), steps: 2000);
        Assert.True(t == 0 && hit || clearWay.All(step => outside(step) > -Skin), "The ray went through the solid.");
        if (hit)
        {
            Near.Equal(ray.GetPoint(t), point);
            Assert.InRange(outside(point), t == 0 ? float.MinValue : -Skin, Skin);
        }
    }

    private static float Draw(Random random) => random.NextSingle() * 6 - 3;

    private static float Draw(Random random, float from, float to) => from + random.NextSingle() * (to - from);

    private static Sliver DrawSliver(Random random)
    {
        var a = new Vector3(Draw(random), Draw(random), Draw(random));
        var along = new Vector3(Draw(random), Draw(random), Draw(random)).Normalized;
        var b = a + along * Draw(random, 2, 10);
        var across = Vector3.Cross(along, new Vector3(Draw(random), Draw(random), Draw(random))).Normalized;
        var width = MathF.Pow(10, Draw(random, -5, -2));

        // The third corner may lie beyond either end, which gives a sliver with one very blunt corner.
        var c = Vector3.Lerp(a, b, Draw(random, -0.5f, 1.5f)) + across * width;
        var normal = Vector3.Cross(along, across);
        var p = random.Next(2) == 0
            ? new Vector3(Draw(random), Draw(random), Draw(random)) * 3
            : a + (b - a) * Draw(random, -0.2f, 1.2f) + across * width * Draw(random, -1, 2) + normal * Draw(random, -2, 2);
        return new Sliver(a, b, c, normal, width, p);
    }
}

/// <summary>A triangle no wider than <paramref name="Width"/>, with its unit normal, and a point to look from.</summary>
internal readonly record struct Sliver(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, float Width, Vector3 P);
