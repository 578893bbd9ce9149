/*
 * Keeps a list of enabled animators and advances those still running, dropping the others after
 * the loop so that indices stay valid during it. An exception is logged for its animator and the
 * rest still advance.
 */
namespace Vorn.Engine;

/// <summary>Advances the running animators once a frame.</summary>
internal static class Animators
{
    private static readonly List<Animator> Running = [];

    static Animators() => Host.Stopped += Running.Clear;

    public static void Add(Animator animator)
    {
        if (!Running.Contains(animator))
        {
            Running.Add(animator);
        }
    }

    public static void Run()
    {
        // Indexed, since an animator enabled during the loop may add to the list.
        for (var i = 0; i < Running.Count; i++)
        {
            try
            {
                if (Running[i].IsRunning)
                {
                    Running[i].Advance();
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Running[i]);
            }
        }

        Running.RemoveAll(static animator => !animator.IsRunning);
    }
}
