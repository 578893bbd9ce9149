namespace Vorn.Engine;

/// <summary>A piece of behaviour on a scene object. Override the callbacks that it needs.</summary>
public abstract partial class Component : Entity
{
    private bool _enabled = true;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>A disabled component gets no frame or step callbacks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public T? GetInParent<T>() where T : class => Object.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs at once up to the first wait, and dies when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls after a delay in game time, even if the object is inactive by then, but not once it is destroyed.</summary>
    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, seconds, action);

    /// <summary>Cancels the delayed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public override string ToString() => $"{Object?.Name} ({GetType().FullName})";

    /// <summary>Once, when the whole tree is built and wired and the object is first active; even if disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame or step callback.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected virtual void OnReparented() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has had <see cref="OnCreated"/>.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window has been minimised, or has come back.</summary>
    protected virtual void OnApplicationPaused(bool paused) { }

    protected virtual void OnQuit() { }
}
