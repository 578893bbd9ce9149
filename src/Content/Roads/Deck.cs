namespace Vorn.Content;

/// <summary>A level road above the main one.</summary>
/// <param name="IsIsland">It floats by itself with its own pickups; otherwise it is a branch of the segment, on stilts.</param>
public readonly record struct Deck(float Z, float Length, float Height, bool IsIsland);
