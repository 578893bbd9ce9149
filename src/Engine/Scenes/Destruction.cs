namespace Vorn.Engine;

/// <summary>What waits to be destroyed at the end of a frame.</summary>
internal static class Destruction
{
    private static readonly List<Entity> Pending = [];

    static Destruction() => Host.Stopped += Pending.Clear;

    public static void Schedule(Entity entity) => Pending.Add(entity);

    public static void Run()
    {
        // Destroying one thing may add others to the list.
        for (var i = 0; i < Pending.Count; i++)
        {
            Pending[i].DestroyNow();
        }

        Pending.Clear();
    }
}
