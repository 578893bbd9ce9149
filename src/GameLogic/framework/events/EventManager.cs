/// <summary>A typed event bus that delivers either at once or from a queue that it drains every frame.</summary>
public class EventManager : Component
{
    /// <summary>Spreads a long queue over several frames.</summary>
    public bool LimitQueueProcesing;

    /// <summary>The drain's budget in seconds; every delivered event counts as one frame time.</summary>
    public float QueueProcessTime;

    private readonly Dictionary<Delegate, EventDelegate> _delegateLookup = [];
    private readonly Dictionary<Type, EventDelegate> _delegates = [];
    private readonly Dictionary<EventDelegate, Delegate> _onceLookups = [];
    private readonly Queue<BaseEvent> _mEventQueue = new();

    public delegate void EventDelegate<in T>(T e) where T : BaseEvent;

    private delegate void EventDelegate(BaseEvent e);

    /// <summary>The bus on the owner's object; one is added, with a warning, when there is none.</summary>
    /// <param name="shownAs">How the warning names the owner.</param>
    public static EventManager FindOrAdd(Component owner, string shownAs) => owner.Get<EventManager>() ?? AddTo(owner, shownAs);

    /// <summary>Adds the bus that the owner's object should have been authored with.</summary>
    /// <param name="shownAs">How the warning names the owner.</param>
    public static EventManager AddTo(Component owner, string shownAs)
    {
        Log.Warning($"No EventManager-component on {shownAs}. Created one");
        return owner.Object.Add<EventManager>();
    }

    /// <summary>Subscribes to events of exactly the class <typeparamref name="T"/>, not of its subclasses.</summary>
    public void AddListener<T>(EventDelegate<T> del) where T : BaseEvent => Subscribe(del);

    public void AddListenerOnce<T>(EventDelegate<T> del) where T : BaseEvent
    {
        if (Subscribe(del) is { } wrapper)
        {
            _onceLookups[wrapper] = del;
        }
    }

    public void RemoveListener<T>(EventDelegate<T> del) where T : BaseEvent
    {
        if (_delegateLookup.TryGetValue(del, out var wrapper))
        {
            Unsubscribe(typeof(T), del, wrapper);
        }
    }

    public bool HasListener<T>(EventDelegate<T> del) where T : BaseEvent => _delegateLookup.ContainsKey(del);

    public bool HasListeners<T>() where T : BaseEvent => _delegates.ContainsKey(typeof(T));

    /// <summary>Drops every listener; queued events stay queued.</summary>
    public void RemoveAll()
    {
        _delegates.Clear();
        _delegateLookup.Clear();
        _onceLookups.Clear();
    }

    public void TriggerEvent(BaseEvent e)
    {
        var eventClass = e.GetType();
        if (!_delegates.TryGetValue(eventClass, out var listeners))
        {
            Log.Warning($"Event: {eventClass.FullName} has no listeners");
            return;
        }

        listeners(e);
        DropOneShotListeners(eventClass);
    }

    /// <summary>Queues an event for the next drain, unless nobody listens for its class.</summary>
    public bool QueueEvent(BaseEvent evt)
    {
        if (!_delegates.ContainsKey(evt.GetType()))
        {
            Log.Warning($"EventManager: QueueEvent failed due to no listeners for event: {evt.GetType().FullName}");
            return false;
        }

        _mEventQueue.Enqueue(evt);
        return true;
    }

    protected override void OnFrame()
    {
        var spent = 0f;
        while (_mEventQueue.Count > 0 && !(LimitQueueProcesing && spent > QueueProcessTime))
        {
            TriggerEvent(_mEventQueue.Dequeue());
            spent += Time.Delta;
        }
    }

    protected override void OnQuit()
    {
        RemoveAll();
        _mEventQueue.Clear();
    }

    private EventDelegate? Subscribe<T>(EventDelegate<T> del) where T : BaseEvent
    {
        if (_delegateLookup.ContainsKey(del))
        {
            return null;
        }

        EventDelegate wrapper = e => del((T)e);
        _delegateLookup[del] = wrapper;
        _delegates[typeof(T)] = _delegates.GetValueOrDefault(typeof(T)) + wrapper;
        return wrapper;
    }

    private void Unsubscribe(Type eventClass, Delegate listener, EventDelegate wrapper)
    {
        if (_delegates.GetValueOrDefault(eventClass) - wrapper is { } remaining)
        {
            _delegates[eventClass] = remaining;
        }
        else
        {
            _delegates.Remove(eventClass);
        }

        _delegateLookup.Remove(listener);
        _onceLookups.Remove(wrapper);
    }

    private void DropOneShotListeners(Type eventClass)
    {
        // Looked up afresh: the delivery may have changed the listeners, or removed the last of them.
        foreach (var wrapper in Delegate.EnumerateInvocationList(_delegates.GetValueOrDefault(eventClass)))
        {
            if (_onceLookups.TryGetValue(wrapper, out var listener))
            {
                Unsubscribe(eventClass, listener, wrapper);
            }
        }
    }
}
