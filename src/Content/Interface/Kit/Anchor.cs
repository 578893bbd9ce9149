namespace Vorn.Content;

/// <summary>The nine places of a rectangle that a part can be pinned to, row by row from the bottom.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}
