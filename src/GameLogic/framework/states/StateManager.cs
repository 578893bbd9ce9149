/// <summary>A state that owns a stack of other states, linked from the active one down through their parents.</summary>
public class StateManager : StateBase
{
    private const int MaxStatesEndedAtOnce = 8;

    /// <summary>The top of the stack.</summary>
    public StateBase? ActiveState;

    public bool Debugging;

    private StateBase? LiveState => ActiveState.OrNone();

    public StateBase? GetActiveState() => ActiveState;

    /// <summary>Pushes a state over the active one.</summary>
    public void SetActiveState(StateBase? nextState)
    {
        if (!nextState.IsAlive())
        {
            Log.Error("SetActiveState(null)");
            return;
        }

        nextState.StateManager = this;
        if (nextState.State == StateActive)
        {
            throw new InvalidOperationException($"StateManager: SetActiveState called for active state {nextState}");
        }

        if (LiveState is { } current)
        {
            if (current.ParentState == nextState)
            {
                throw new InvalidOperationException($"StateManager: SetActiveState ({nextState}) called for parent state {current}");
            }

            nextState.ParentState = current;
            current.State = StateParented;
            current.OnStateParented(nextState);
        }

        nextState.State = StateActive;
        ActiveState = nextState;
        nextState.OnStateActivated();
        OnStateChanged(ActiveState);
    }

    /// <summary>Ends the active state and gives the stack back to its parent.</summary>
    public void EndState(StateBase currentState)
    {
        if (currentState.State != StateActive)
        {
            throw new InvalidOperationException(
                $"StateManager: EndState called for inactive state {currentState} (state = {currentState.State})");
        }

        currentState.State = StateEnded;
        var parent = currentState.ParentState.OrNone();
        ActiveState = parent;
        if (parent is not null)
        {
            currentState.ParentState = null;
            parent.State = StateActive;
            parent.OnChildStateEnded(currentState);
        }

        OnStateChanged(ActiveState);
    }

    public void EndActiveState()
    {
        var state = LiveState ?? throw new InvalidOperationException("StateManager: EndActiveState() called while ActiveState is not set");
        state.EndState();
    }

    /// <summary>Ends states until one of the given ones is active.</summary>
    public void EndChildStates(params StateBase[] toState)
    {
        for (var ended = 0; ended < MaxStatesEndedAtOnce && LiveState is { } state; ended++)
        {
            if (toState.Contains(state))
            {
                return;
            }

            state.EndState();
        }

        throw new InvalidOperationException($"Error ending child states in {this}");
    }

    public override void OnBackPressed()
    {
    }

    public override StateBase? OnEvent(string eventName, object[] eventParameters) => LiveState?.OnEvent(eventName, eventParameters);

    public override void UpdateState() => LiveState?.UpdateState();

    public override void FixedUpdateState() => LiveState?.FixedUpdateState();

    public override void LateUpdateState() => LiveState?.LateUpdateState();

    /// <summary>Called after every push and every ending, with none when the stack has run empty.</summary>
    public virtual void OnStateChanged(StateBase? activeState)
    {
    }

    protected override void OnQuit() => PlayerPrefsManager.Save();
}
