namespace Vorn.Engine;

/// <summary>A place on a path, with the path's direction there.</summary>
public sealed class SplineSample
{
    public Vector3 Position { get; set; }
    public Vector3 Up { get; set; } = Vector3.Up;
    public Vector3 Forward { get; set; } = Vector3.Forward;
    public Colour Colour { get; set; } = Colour.White;
    public float Size { get; set; } = 1;

    /// <summary>The share of the path that lies behind: 0 at its start, 1 at its end.</summary>
    public double Percent { get; set; }
}
