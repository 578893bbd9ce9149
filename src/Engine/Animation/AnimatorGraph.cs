namespace Vorn.Engine;

/// <summary>The states of an animator and the ways between them; shared by any number of animators. The first state is the entry.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> _states = [];

    internal IReadOnlyList<AnimatorState> States => _states;
    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>A state without a motion shows the objects as they were built.</summary>
    public AnimatorState State(string name, Motion? motion = null, StateGroup? group = null)
    {
        var state = new AnimatorState(name, motion ?? new AnimationClip(1), group);
        _states.Add(state);
        return state;
    }

    /// <summary>A way into a state from every state, itself included; tried before a state's own.</summary>
    public Transition FromAny(AnimatorState destination, float fade = 0)
    {
        AnyStateTransitions.Add(new Transition(destination, fade));
        return AnyStateTransitions[^1];
    }
}
