namespace Vorn.Engine;

/// <summary>Keeps instances of templates for use again. It is known by its object's name, and its instances are its children.</summary>
public sealed class ObjectPool : Component
{
    private readonly List<PoolEntry> _entries = [];
    private readonly List<(SceneObject Instance, double Due)> _returns = [];

    public string Name => Object.Name;

    /// <summary>One for each template, in the order in which they were added or first spawned.</summary>
    public IReadOnlyList<PoolEntry> Entries => _entries;

    /// <summary>Makes a template known by its name. With a limit, the pool runs dry once that many are out.</summary>
    public PoolEntry Add(Template template, int limit = int.MaxValue)
    {
        var entry = new PoolEntry(template, limit);
        _entries.Add(entry);
        return entry;
    }

    /// <summary>The instance is at its pose before it is activated. None when the pool has run dry.</summary>
    public SceneObject? Spawn(Template template, Vector3 position, Quaternion rotation) =>
        (EntryFor(template) ?? Add(template)).Take(position, rotation, Transform);

    /// <summary>None when the pool has run dry or knows no such template.</summary>
    public SceneObject? Spawn(string templateName, Vector3 position, Quaternion rotation)
    {
        foreach (var entry in _entries)
        {
            if (entry.Template.Name == templateName)
            {
                return entry.Take(position, rotation, Transform);
            }
        }

        return null;
    }

    /// <summary>Deactivates an instance and takes it back; nothing happens if it is not out.</summary>
    public void Despawn(SceneObject instance)
    {
        for (var i = _returns.Count - 1; i >= 0; i--)
        {
            if (_returns[i].Instance == instance)
            {
                _returns.RemoveAt(i);
            }
        }

        EntryFor(instance.Origin)?.Give(instance);
    }

    public void Despawn(SceneObject instance, float afterSeconds) => _returns.Add((instance, Time.Precise + afterSeconds));

    protected override void OnCreated() => Pools.Add(this);

    protected override void OnDestroyed() => Pools.Remove(this);

    protected override void OnFrame()
    {
        for (var i = _returns.Count - 1; i >= 0; i--)
        {
            if (i < _returns.Count && _returns[i].Due <= Time.Precise)
            {
                Despawn(_returns[i].Instance);
            }
        }
    }

    private PoolEntry? EntryFor(Template? template)
    {
        foreach (var entry in _entries)
        {
            if (entry.Template == template)
            {
                return entry;
            }
        }

        return null;
    }
}
