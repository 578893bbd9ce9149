/*
 * Drives an enumerator of waits from one wait to the next. Begin runs it to its first real wait,
 * then Resume is offered each phase and goes on only when the wait belongs to that phase and is
 * over. The end of the steps, an exception and Stop all finish it through Stop, which keeps the
 * owner's RoutineCount right.
 */
namespace Vorn.Engine;

/// <summary>A running sequence of steps and waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Owner.RoutineCount--;
        }
    }

    internal void Begin() => Advance(isWaiting: false);

    internal void Resume(RoutinePhase phase)
    {
        // A frame wait that began in OnFrame would otherwise be resumed by the Frame phase later
        // in that same frame.
        if (IsRunning && _wait.Phase == phase && (phase != RoutinePhase.Frame || _waitingSinceFrame != Time.FrameCount))
        {
            Advance(isWaiting: true);
        }
    }

    private void Advance(bool isWaiting)
    {
        try
        {
            if (isWaiting && !_wait.IsOver)
            {
                return;
            }

            // Waits that are over at once are passed without a pause. IsRunning is checked because
            // a step may stop its own routine.
            do
            {
                if (!_steps.MoveNext())
                {
                    Stop();
                    return;
                }

                _wait = _steps.Current;
                _waitingSinceFrame = Time.FrameCount;
            }
            while (IsRunning && _wait.IsOverAtOnce);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }
}
