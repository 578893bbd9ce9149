namespace Vorn.Engine;

/// <summary>The pointer at the moment of an action, in screen pixels.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has moved since the last frame.</param>
/// <param name="Wheel">Notches turned, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, float Wheel);
