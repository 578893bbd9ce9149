namespace Vorn.Content;

/// <summary>The layers of a run besides the engine's own, and which of them pass through each other.</summary>
public static class GameLayers
{
    /// <summary>The vehicle's solid colliders: what breaks props and is pushed by force zones.</summary>
    public const int Vehicle = 10;

    /// <summary>The vehicle's pickup trigger and the driver's head.</summary>
    public const int Sensors = 11;

    /// <summary>Props that hurt the vehicle.</summary>
    public const int Obstacles = 12;

    /// <summary>Whatever has come loose: bricks, wheels, the thrown driver. It is in nothing's way.</summary>
    public const int Debris = 13;

    /// <summary>Lasts until the game quits, and may be repeated.</summary>
    public static void SetRules()
    {
        foreach (var layer in (int[])[Vehicle, Sensors, Obstacles, Debris])
        {
            Physics.IgnoreLayers(Debris, layer);
        }

        // A prop hits the body; the far wider reach for pickups must not count as a second hit.
        Physics.IgnoreLayers(Sensors, Obstacles);
    }
}
