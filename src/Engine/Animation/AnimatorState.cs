namespace Vorn.Engine;

/// <summary>One state of an <see cref="AnimatorGraph"/>.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Motion motion, StateGroup? group)
    {
        Name = name;
        Motion = motion;
        Group = group;
    }

    public string Name { get; }

    internal Motion Motion { get; }
    internal StateGroup? Group { get; }
    internal List<Transition> Transitions { get; } = [];

    /// <summary>A way out, cross-fading for some seconds. Ways are tried in the order they were added.</summary>
    public Transition To(AnimatorState destination, float fade = 0)
    {
        Transitions.Add(new Transition(destination, fade));
        return Transitions[^1];
    }
}
