namespace Vorn.Engine;

/// <summary>What a rectangle asks of the layout around it. Outside any layout, it makes the rectangle fit its content.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Without one, the content decides.</summary>
    public float? Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>Its weight when a row or column shares out the room that the other children leave.</summary>
    public float Grow { get; set; }

    /// <summary>Leaves the rectangle to its anchors although its parent is a row, column or grid.</summary>
    public bool IgnoreLayout { get; set; }

    internal float? Fixed(UiAxis axis) => axis == UiAxis.Horizontal ? Width : Height;
}
