namespace Vorn.Engine;

/// <summary>The layers that mean something to the engine and the game alike.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = 2;
    public const int Environment = 9;
    public const int WheelRims = 20;
    public const int ConnectivityFeature = 28;
    public const int WorldGrid = 29;

    public const int AllMask = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }
}
