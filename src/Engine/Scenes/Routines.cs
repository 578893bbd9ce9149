/*
 * Keeps the running routines and resumes them at three points of the frame. Stopping only marks a
 * routine; the next Resume, of whatever phase, removes it once its loop is done, so steps may stop
 * routines freely.
 */
namespace Vorn.Engine;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>All running routines, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => Host.Stopped += Running.Clear;

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Object.ActiveInHierarchy && !owner.IsDestroyed)
        {
            // Listed before it begins, so that a StopAllRoutines in its first steps finds it.
            Running.Add(routine);
            routine.Begin();
        }
        else
        {
            // The caller still gets a routine, already stopped, and the owner's count goes back
            // down.
            routine.Stop();
            Log.Error($"A routine cannot start on {owner}: its object is not active.");
        }

        return routine;
    }

    public static void StopAll(Component owner)
    {
        for (var i = 0; owner.RoutineCount > 0 && i < Running.Count; i++)
        {
            if (Running[i].Owner == owner)
            {
                Running[i].Stop();
            }
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        // Routines started during the loop have already run to their first wait, so they are left
        // for a later call.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume(phase);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
