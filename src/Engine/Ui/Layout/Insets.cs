namespace Vorn.Engine;

/// <summary>A distance from each edge of a rectangle. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    /// <summary>The width and the height that the insets take up.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    internal float Start(UiAxis axis) => axis == UiAxis.Horizontal ? Left : Top;
}
