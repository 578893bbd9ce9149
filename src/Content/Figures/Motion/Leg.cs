namespace Vorn.Content;

/// <summary>A leg in degrees from standing straight. The sole stays level but for <paramref name="Toe"/>, which points it down.</summary>
internal readonly record struct Leg(float Forward = 0, float Knee = 0, float Out = 0, float Toe = 0);
