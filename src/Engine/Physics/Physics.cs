namespace Vorn.Engine;

/// <summary>Questions to the physical world, and the rules of which layers meet.</summary>
public static partial class Physics
{
    /// <summary>Every layer but the one that rays ignore.</summary>
    public const int DefaultMask = ~(1 << Layers.IgnoreRays);

    /// <summary>For each layer, the mask of those that it passes through.</summary>
    private static readonly int[] IgnoredLayers = new int[32];

    static Physics() => Host.Stopped += () =>
    {
        Array.Clear(IgnoredLayers);
        Nearby.Clear();
        RayHits.Clear();
        _filter = default;
    };

    /// <summary>Colliders on these two layers neither block nor trigger each other from now on.</summary>
    public static void IgnoreLayers(int a, int b)
    {
        if (!LayersMeet(a, b))
        {
            return;
        }

        IgnoredLayers[a] |= 1 << b;
        IgnoredLayers[b] |= 1 << a;

        // Contacts that exist would outlive the change.
        foreach (var collider in Simulation.Colliders)
        {
            if (collider.Owner is not null && (collider.Object.Layer == a || collider.Object.Layer == b))
            {
                collider.Rebuild();
            }
        }
    }

    public static bool LayersMeet(int a, int b) => (IgnoredLayers[a] & 1 << b) == 0;

    /// <summary>Lets queries see transforms that have been moved since the last step. New colliders are seen without it.</summary>
    public static void SyncTransforms() => Simulation.FollowTransforms();
}
