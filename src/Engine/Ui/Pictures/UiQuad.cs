namespace Vorn.Engine;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">In window pixels from the top left.</param>
/// <param name="Uv">With (0, 0) at the picture's top left.</param>
/// <param name="Colour">Multiplies the picture; straight alpha.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Colour Colour);

/// <summary>A piece of the interface, perhaps mirrored. No texture means white. The clip is in window pixels from the top left.</summary>
public readonly record struct UiQuad(
    Texture? Texture, Rect Clip, UiVertex TopLeft, UiVertex BottomLeft, UiVertex BottomRight, UiVertex TopRight);
