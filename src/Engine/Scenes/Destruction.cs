namespace Vorn.Engine;

/// <summary>What waits to be destroyed at the end of a frame.</summary>
internal static class Destruction
{
    private static readonly List<(Entity Entity, double Due)> Pending = [];

    static Destruction() => Host.Stopped += Pending.Clear;

    public static void Schedule(Entity entity, float delay) => Pending.Add((entity, Time.Precise + delay));

    public static void Run()
    {
        var kept = 0;
        for (var i = 0; i < Pending.Count; i++)
        {
            var (entity, due) = Pending[i];
            if (due <= Time.Precise)
            {
                entity.DestroyNow();
            }
            else if (!entity.IsDestroyed)
            {
                Pending[kept++] = Pending[i];
            }
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
    }
}
