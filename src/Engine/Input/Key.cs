namespace Vorn.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    Space,
    Enter,
    Escape,
}
