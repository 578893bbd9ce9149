namespace Vorn.Content;

/// <summary>Where a piece faces, in quarter turns: front is +Z, right is +X.</summary>
public enum Side
{
    Front,
    Right,
    Back,
    Left,
}
