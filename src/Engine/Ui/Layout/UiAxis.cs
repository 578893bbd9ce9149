namespace Vorn.Engine;

/// <summary>One of the two directions of the interface; the value indexes a <see cref="Vector2"/>.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}
