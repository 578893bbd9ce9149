namespace Vorn.Content;

/// <summary>One region's land on the globe. Angles are in degrees.</summary>
/// <param name="Ground">The colours of the shore, the lowland and the highland.</param>
/// <param name="Landmarks">Models with their places, east and north of the middle.</param>
public sealed record Continent(
    string RegionId, float Longitude, float Latitude, Plastic[] Ground, Func<(BrickModel Model, float East, float North)[]> Landmarks)
{
    /// <summary>Turns the continent's middle from the point of the globe that lies towards -Z.</summary>
    public Quaternion Rotation => Quaternion.Euler(Latitude, -Longitude, 0);
}
