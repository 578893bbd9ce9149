/*
 * Turns the state of a component and its object into callbacks. Refresh compares what should be
 * true now with what was last announced and sends only the difference, so it can be called after
 * any switch, even from within a callback. DestroyNow uses the same path to disable the component
 * before its last callback. Everything goes out through Send, which contains exceptions.
 */
namespace Vorn.Engine;

public abstract partial class Component
{
    private bool _isCreated;
    private bool _isDying;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>The callback lists that hold this component, one bit each.</summary>
    internal int ListedIn { get; set; }

    internal int RoutineCount { get; set; }

    internal void Attach(SceneObject owner) =>
        Object = Object is null ? owner : throw new InvalidOperationException($"{this} is on an object already.");

    /// <summary>Makes the callbacks that are due after the component or its object was switched.</summary>
    internal void Refresh()
    {
        if (!_isCreated && Object.ActiveInHierarchy && !_isDying)
        {
            // Set before the call: if OnCreated switches the component, the nested Refresh must
            // not create it again.
            _isCreated = true;
            Send(Callback.Created);
        }

        // Worked out only now, because OnCreated may have changed Enabled or the object's
        // activity.
        var shouldRun = _enabled && Object.ActiveInHierarchy && !_isDying;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
            {
                CallbackLists.Add(this);
            }

            Send(shouldRun ? Callback.Enabled : Callback.Disabled);
        }

        if (!Object.ActiveInHierarchy || _isDying)
        {
            StopAllRoutines();
        }
    }

    internal override void DestroyNow()
    {
        if (!_isDying)
        {
            _isDying = true;
            Refresh();
            if (_isCreated)
            {
                Send(Callback.Destroyed);
            }

            // Set after the callbacks, so that the component still counts as alive during
            // OnDisabled and OnDestroyed.
            IsDestroyed = true;
        }

        // Outside the check, because SceneObject.DestroyNow repeats until its component list is
        // empty and would not end if a dying component stayed in it.
        Object.Remove(this);
    }

    /// <summary>Makes one callback. An exception ends that callback and nothing else.</summary>
    internal void Send(Callback callback)
    {
        // Set before the call, so an OnFirstFrame that throws is not repeated and the frame
        // callbacks still follow.
        HadFirstFrame |= callback == Callback.FirstFrame;
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.Reparented when IsRunning: OnReparented(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Paused or Callback.Resumed: OnApplicationPaused(callback == Callback.Paused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
