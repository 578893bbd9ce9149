/// <summary>One state of a <see cref="global::StateManager"/>'s stack: a screen, a game mode or a manager itself.</summary>
public abstract class StateBase : Component
{
    public const string StateUndefined = "undefined";
    public const string StateActive = "active";
    public const string StateParented = "parented";
    public const string StateEnded = "ended";

    /// <summary>The manager that last pushed this state; unset until then.</summary>
    public StateManager StateManager = null!;

    /// <summary>The root of the state's visuals, if it has any.</summary>
    public Transform? ViewRoot;

    /// <summary>Where the state is in its life: one of the four constants above.</summary>
    public string State = StateUndefined;

    /// <summary>The state directly below this one.</summary>
    public StateBase? ParentState { get; set; }

    public virtual void SetViewRootVisible(bool visible) => ViewRoot.OrNone()?.Object.SetActive(visible);

    public virtual void OnStateActivated() => RequestStateSound();

    public virtual void OnStateParented(StateBase childState)
    {
    }

    public virtual void OnChildStateEnded(StateBase childState) => RequestStateSound();

    public virtual void OnBackPressed()
    {
        EndState();
        SoundEvents.OnBackPressed();
    }

    public virtual void EndState()
    {
        if (StateManager is null)
        {
            throw new InvalidOperationException($"StateBase: EndState called for {this}, which was never activated");
        }

        StateManager.EndState(this);
    }

    /// <summary>Passes a query down the stack until a state answers it.</summary>
    public virtual StateBase? OnEvent(string eventName, object[] eventParameters) =>
        ParentState.OrNone()?.OnEvent(eventName, eventParameters);

    public virtual void UpdateState()
    {
    }

    public virtual void FixedUpdateState()
    {
    }

    public virtual void LateUpdateState()
    {
    }

    private void RequestStateSound() => SoundEvents.OnStateActive(GetType().FullName!);
}
