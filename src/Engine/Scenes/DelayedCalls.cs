/*
 * Holds actions with their owner and due time in one list, which Run goes through once a frame, in
 * the order of adding rather than of due times.
 */
namespace Vorn.Engine;

/// <summary>Calls that wait for their moment in game time.</summary>
internal static class DelayedCalls
{
    private static readonly List<(Component Owner, double Due, Action? Action)> Pending = [];

    static DelayedCalls() => Host.Stopped += Pending.Clear;

    public static void Add(Component owner, float seconds, Action action) =>
        Pending.Add((owner, Time.Precise + seconds - Time.Tolerance, action));

    public static void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            // Delegates are equal when method and target match, so a lambda written out a second
            // time may cancel nothing.
            if (Pending[i].Owner == owner && (action is null || action == Pending[i].Action))
            {
                // Blanked, not removed, because an action may cancel calls while Run is walking
                // the list by index.
                Pending[i] = Pending[i] with { Action = null };
            }
        }
    }

    public static void Run()
    {
        // The count is fixed first: a call added by an action waits for the next frame, even with
        // a delay of zero.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            if (Pending[i] is ({ IsDestroyed: false } owner, var due, { } action) && due <= Time.Precise)
            {
                Pending[i] = Pending[i] with { Action = null };
                Log.Guard(action, owner);
            }
        }

        Pending.RemoveAll(static call => call.Action is null || call.Owner.IsDestroyed);
    }
}
