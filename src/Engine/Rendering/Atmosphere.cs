namespace Vorn.Engine;

/// <summary>The sun, sky and haze that a camera sees. The defaults are a clear late morning.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Day { get; } = new();

    /// <summary>The way from the ground towards the sun; any length.</summary>
    public Vector3 SunDirection { get; init; } = new(0.5f, 0.8f, 0.42f);

    public Colour SunColour { get; init; } = new(1f, 0.96f, 0.86f);

    /// <summary>The light that falls on upward faces in the shade.</summary>
    public Colour SkyLight { get; init; } = new(0.62f, 0.68f, 0.8f);

    /// <summary>The light that the ground throws back onto downward faces.</summary>
    public Colour GroundLight { get; init; } = new(0.52f, 0.5f, 0.46f);

    public Colour SkyTop { get; init; } = new(0.2f, 0.53f, 0.96f);

    /// <summary>The sky at the horizon, and the colour of the haze.</summary>
    public Colour SkyHorizon { get; init; } = new(0.76f, 0.89f, 1f);

    /// <summary>The distance at which the haze begins.</summary>
    public float HazeStart { get; init; } = 40;

    /// <summary>The distance at which the haze hides everything.</summary>
    public float HazeEnd { get; init; } = 320;

    /// <summary>How far from the camera shadows reach; the shorter, the sharper they are. 0 switches them off.</summary>
    public float ShadowDistance { get; init; } = 70;
}
