namespace Vorn.Engine;

/// <summary>A smooth path through at least two points in its object's space.</summary>
public sealed class Spline(params Vector3[] points) : Component
{
    /// <summary>In world space. Each stretch between two points takes an equal share of the percentage.</summary>
    public SplineSample Sample(double percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        var along = (float)percent * (points.Length - 1);
        var index = Math.Min((int)along, points.Length - 2);
        var t = along - index;

        // A Catmull-Rom stretch from b to c, as a cubic in t.
        var (a, b, c, d) = (points[Math.Max(index - 1, 0)], points[index], points[index + 1], points[Math.Min(index + 2, points.Length - 1)]);
        var linear = (c - a) / 2;
        var square = a - 2.5f * b + 2 * c - d / 2;
        var cube = 1.5f * (b - c) + (d - a) / 2;
        var forward = Transform.TransformDirection(linear + t * (2 * square + 3 * t * cube)).Normalized;
        return new SplineSample
        {
            Position = Transform.TransformPoint(b + t * (linear + t * (square + t * cube))),
            Forward = forward,
            Up = Vector3.ProjectOnPlane(Transform.Up, forward).Normalized,
            Percent = percent,
        };
    }
}
