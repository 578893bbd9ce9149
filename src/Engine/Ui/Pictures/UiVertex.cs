namespace Vorn.Engine;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">In window pixels from the top left.</param>
/// <param name="Uv">With (0, 0) at the picture's top left.</param>
/// <param name="Colour">Multiplies the picture; straight alpha.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Colour Colour);
