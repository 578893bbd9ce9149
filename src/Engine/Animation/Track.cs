/*
 * Turns a time in seconds into a value by finding the keys around it and joining them with an ease
 * or a cubic curve. Slopes are worked out once in the constructor, in units per second, and Sample
 * only reads them.
 */
namespace Vorn.Engine;

/// <summary>The keys of one property of one object, joined by a rounded line that never overshoots them.</summary>
internal sealed class Track
{
    private readonly ClipKey[] _keys;
    private readonly Vector4[] _slopes;

    public Track(string target, AnimatedProperty property, ClipKey[] keys, bool loops)
    {
        // Strictly rising times also keep Rate and Evaluate from dividing by zero.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
        {
            throw new ArgumentException($"The track of '{target}' needs keys in order of time.", nameof(keys));
        }

        Channel = (target, property);
        _keys = keys;
        _slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            _slopes[i] = Slope(Rate(i - 1), Rate(i));
        }

        if (loops && keys.Length > 1)
        {
            // Both ends share one slope, from the last and first stretches, so a loop runs on
            // smoothly; otherwise the ends stay level.
            _slopes[0] = _slopes[^1] = Slope(Rate(keys.Length - 2), Rate(0));
        }
    }

    public (string Target, AnimatedProperty Property) Channel { get; }

    public Vector4 Sample(float time)
    {
        var value = Evaluate(time);
        // Angles are interpolated before conversion, so a turn between two keys can exceed half a
        // circle.
        return Channel.Property.IsRotation ? Quaternion.Euler(value.AsVector3()).AsVector4() : value;
    }

    /// <summary>The harmonic mean of two rates, and level where the track turns round.</summary>
    private static Vector4 Slope(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var i = 0; i < 4; i++)
        {
            // Rates of 1 and 3 give 1.5, nearer the gentler one; opposite signs or a zero give 0.
            slope[i] = before[i] * after[i] > 0 ? 2 * before[i] * after[i] / (before[i] + after[i]) : 0;
        }

        return slope;
    }

    private Vector4 Rate(int from) => (_keys[from + 1].Value - _keys[from].Value) / (_keys[from + 1].Time - _keys[from].Time);

    private Vector4 Evaluate(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        // Outside the keys the nearest one holds, which also covers a track with a single key.
        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(0, next - 1)].Value;
        }

        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        if (b.Ease is { } ease)
        {
            return Vector4.Lerp(a.Value, b.Value, ease.At(t));
        }

        var u = 1 - t;
        // Cubic Hermite form: t = 0 gives a, t = 1 gives b, and span turns slopes per second into
        // slopes per stretch.
        return u * u * ((1 + 2 * t) * a.Value + t * span * _slopes[next - 1]) + t * t * ((1 + 2 * u) * b.Value - u * span * _slopes[next]);
    }
}
