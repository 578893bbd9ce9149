namespace Vorn.Content;

/// <summary>The top of the land at one place, or of the water that covers it.</summary>
internal readonly record struct Spot(float Height, bool IsWater = false);
