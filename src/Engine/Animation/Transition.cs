namespace Vorn.Engine;

/// <summary>A way into an animator state, taken when all of its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<Func<Animator, bool>> _conditions = [];
    private int? _trigger;

    internal Transition(AnimatorState destination, float fade)
    {
        Destination = destination;
        Fade = fade;
    }

    internal AnimatorState Destination { get; }
    internal float Fade { get; }

    public Transition When(Func<Animator, bool> condition)
    {
        _conditions.Add(condition);
        return this;
    }

    public Transition When(string parameter, bool value = true)
    {
        var id = Animator.Id(parameter);
        return When(animator => animator.GetBool(id) == value);
    }

    public Transition When(string parameter, int value)
    {
        var id = Animator.Id(parameter);
        return When(animator => animator.GetInteger(id) == value);
    }

    /// <summary>Needs the parameter to be set, and clears it when taken.</summary>
    public Transition OnTrigger(string parameter)
    {
        _trigger = Animator.Id(parameter);
        return When(parameter);
    }

    /// <summary>Waits until the motion has played this many times.</summary>
    public Transition AtEnd(float passes = 1) => When(animator => animator.Passes >= passes);

    internal bool TryTake(Animator animator)
    {
        foreach (var condition in _conditions)
        {
            if (!condition(animator))
            {
                return false;
            }
        }

        if (_trigger is { } trigger)
        {
            animator.SetBool(trigger, false);
        }

        return true;
    }
}
