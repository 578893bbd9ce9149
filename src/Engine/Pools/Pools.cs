namespace Vorn.Engine;

/// <summary>The live object pools by name. A pool dies with its scene.</summary>
public static class Pools
{
    private static readonly List<ObjectPool> Live = [];

    public static ObjectPool Create(string name) => new SceneObject(name).Add<ObjectPool>();

    public static ObjectPool? Find(string? name)
    {
        foreach (var pool in Live)
        {
            if (pool.Name == name)
            {
                return pool;
            }
        }

        return null;
    }

    internal static void Add(ObjectPool pool) => Live.Add(pool);

    internal static void Remove(ObjectPool pool) => Live.Remove(pool);
}
