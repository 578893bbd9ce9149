namespace Vorn.Engine;

/// <summary>Whether a contact is new, goes on or has ended.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Compares the pairs of colliders that meet in this step with those of the last, and tells their objects.</summary>
internal sealed class PairTracker(bool isTrigger)
{
    /// <summary>A fast body is stopped just short of a surface and settles on it over the next steps. That is one collision.</summary>
    private const int SettlingSteps = 5;

    private Dictionary<(long, long), (Collision Contact, int StepsApart)> _current = [];
    private Dictionary<(long, long), (Collision Contact, int StepsApart)> _previous = [];

    public bool Has(Collider a, Collider b) => _current.ContainsKey(Key(a, b));

    /// <summary>The first report of a pair in a step is the one that counts.</summary>
    public void Add(in Collision contact) => _current.TryAdd(Key(contact.Own, contact.Other), (contact, 0));

    public void Raise()
    {
        foreach (var (key, (contact, _)) in _current)
        {
            Tell(_previous.ContainsKey(key) ? ContactPhase.Stay : ContactPhase.Enter, contact);
        }

        foreach (var (key, (contact, stepsApart)) in _previous)
        {
            if (!isTrigger && stepsApart < SettlingSteps)
            {
                _current.TryAdd(key, (contact, stepsApart + 1));
            }
            else if (!_current.ContainsKey(key))
            {
                Tell(ContactPhase.Exit, contact);
            }
        }

        (_previous, _current) = (_current, _previous);
        _current.Clear();
    }

    public void Clear() => _previous.Clear();

    private static (long, long) Key(Collider a, Collider b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);

    /// <summary>
    /// Both sides hear of it, even if the first to hear switches a collider off; later pairs of that collider are dropped.
    /// </summary>
    private void Tell(ContactPhase phase, in Collision contact)
    {
        if (contact.Own.IsRunning && contact.Other.IsRunning)
        {
            var (ownBody, otherBody) = (contact.Own.Owner, contact.Other.Owner);
            TellSide(phase, contact, ownBody);
            TellSide(phase, contact.Reversed, otherBody);
        }
    }

    private void TellSide(ContactPhase phase, in Collision contact, Body? body)
    {
        var target = body?.Object ?? contact.Own.Object;
        if (isTrigger && target != contact.Own.Object)
        {
            TellObject(contact.Own.Object, phase, contact);
        }

        TellObject(target, phase, contact);
    }

    private void TellObject(SceneObject target, ContactPhase phase, in Collision contact)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i].IsRunning)
            {
                target.Components[i].Send(phase, isTrigger, contact);
            }
        }
    }
}
