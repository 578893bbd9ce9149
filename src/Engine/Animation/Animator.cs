/*
 * Each Advance takes at most one open transition, moves time on, poses the objects and then raises
 * the events that were passed. Passes counts plays of the current motion and drives both sampling
 * and events, while the seconds in the state drive only the fade. Enter resets them all together,
 * so every change of state has to go through it.
 */
namespace Vorn.Engine;

/// <summary>Plays a graph on its object and those below, then applies their rigs. Deactivating the object starts it afresh.</summary>
public sealed partial class Animator(AnimatorGraph graph) : Component
{
    private readonly Dictionary<StateGroup, StateBehaviour> _behaviours = [];
    private AnimatedPose? _pose;
    private RigConstraint[] _constraints = [];
    /// <summary>
    /// Pass count up to which events were raised; -1 lets an event at time zero, whose mark is 0,
    /// count as passed.
    /// </summary>
    private float _eventsRaisedTo = -1;
    private float _fadeLength;
    private float _timeInState;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool InRealTime { get; set; }

    public AnimatorState State { get; private set; } = graph.States[0];

    /// <summary>How many times the state's motion has played; 0.5 is half-way through the first.</summary>
    public float Passes { get; private set; }

    internal void Advance()
    {
        var pose = _pose ??= Bind();
        // Order matters, as a successful try also clears the transition's trigger; a state's own
        // ways are not tried once one from any state is open.
        if ((FirstOpen(graph.AnyStateTransitions) ?? FirstOpen(State.Transitions)) is { } transition)
        {
            pose.Hold();
            Take(transition);
        }

        var seconds = InRealTime ? Time.RealDelta : Time.Delta;
        _timeInState += seconds;
        // Added up step by step because a blend's length can change with its parameter; half a
        // second of a two-second motion adds 0.25.
        Passes += seconds / State.Motion.LengthOn(this);
        Show(pose);

        var from = _eventsRaisedTo;
        // Stored before raising, so a handler that throws does not get the same events again, and
        // a reset made by a handler is not overwritten.
        _eventsRaisedTo = Passes;
        State.Motion.RaiseEvents(this, from, Passes);
    }

    protected override void OnEnabled() => Animators.Add(this);

    protected override void OnDisabled()
    {
        // Disabling the component alone keeps its state and parameters.
        if (!Object.ActiveInHierarchy)
        {
            _parameters.Clear();
            Enter(graph.States[0], fade: 0);
        }
    }

    private AnimatedPose Bind()
    {
        _constraints = GetAllInChildren<RigConstraint>(includeInactive: true);
        return new AnimatedPose(Transform, graph.States.SelectMany(state => state.Motion.Tracks));
    }

    private Transition? FirstOpen(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.TryTake(this))
            {
                return transition;
            }
        }

        return null;
    }

    private void Take(Transition transition)
    {
        // The old group is read before Enter replaces State; both callbacks then see the new state
        // with Passes at 0.
        var (left, entered) = (State.Group, transition.Destination.Group);
        Enter(transition.Destination, transition.Fade);
        if (left != entered)
        {
            BehaviourOf(left)?.OnGroupLeft(this);
            BehaviourOf(entered)?.OnGroupEntered(this);
        }
    }

    private void Enter(AnimatorState state, float fade)
    {
        State = state;
        _fadeLength = fade;
        _eventsRaisedTo = -1;
        Passes = _timeInState = 0;
    }

    private StateBehaviour? BehaviourOf(StateGroup? group) =>
        group is null ? null : _behaviours.GetValueOrDefault(group) ?? (_behaviours[group] = group.MakeBehaviour());

    private void Show(AnimatedPose pose)
    {
        // Last first, because a later constraint may have recorded a bone as an earlier one left
        // it; undoing in reverse ends at the animated rotation.
        for (var i = _constraints.Length - 1; i >= 0; i--)
        {
            _constraints[i].Release();
        }

        State.Motion.Sample(this, State.Motion.Loops ? Passes % 1 : MathF.Min(Passes, 1), weight: 1, pose);
        pose.Write(_fadeLength > 0 ? Ease.InOutSine.At(_timeInState / _fadeLength) : 1);
        foreach (var constraint in _constraints)
        {
            constraint.Apply();
        }
    }
}
