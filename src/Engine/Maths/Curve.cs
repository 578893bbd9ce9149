/*
 * Evaluate brings the time into the keyed range with Wrap, finds the two keys around it and blends
 * their values and tangents. Linear and Smooth derive those tangents from neighbouring points
 * through Slope, as value per unit of time.
 */
namespace Vorn.Engine;

/// <summary>A value over time, cubic between keys that are in order of time.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public CurveKey[] Keys { get; } = keys;
    public CurveWrap PreWrap { get; set; }
    public CurveWrap PostWrap { get; set; }

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A rounded line through the points, level at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    public float Evaluate(float time)
    {
        if (Keys.Length < 2)
        {
            return Keys.Length == 0 ? 0 : Keys[0].Value;
        }

        time = Wrap(time);
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Time <= time)
        {
            next++;
        }

        var (a, b) = (Keys[next - 1], Keys[next]);
        var span = b.Time - a.Time;
        // Keys that share a time make a jump: the later value wins, and the division by the span
        // is avoided.
        if (span <= 0)
        {
            return b.Value;
        }

        var t = (time - a.Time) / span;
        var u = 1 - t;
        // Tangents are scaled by the span because t runs from 0 to 1. From (0, 0) to (2, 4) with
        // both slopes 2, time 1 gives 0.5 + 1.5 = 2.
        return u * u * ((1 + 2 * t) * a.Value + t * span * a.OutTangent) + t * t * ((1 + 2 * u) * b.Value - u * span * b.InTangent);
    }

    private float Wrap(float time)
    {
        var (start, end) = (Keys[0].Time, Keys[^1].Time);
        // With keys from 1 to 3, time 3.5 loops to 1.5 but ping-pongs to 2.5.
        return (time < start ? PreWrap : time > end ? PostWrap : CurveWrap.Clamp) switch
        {
            CurveWrap.Loop => start + Maths.Repeat(time - start, end - start),
            CurveWrap.PingPong => start + Maths.PingPong(time - start, end - start),
            _ => Maths.Clamp(time, start, end),
        };
    }

    /// <summary>
    /// A neighbour beyond either end gives slope 0, which is what levels the ends of Smooth.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
