/*
 * Lends out instances of one template up to a limit and takes them back for reuse. Take and Give
 * move an instance between _spawned and _resting; destroyed ones are dropped during Take.
 */
namespace Vorn.Engine;

/// <summary>The instances of one template in an <see cref="ObjectPool"/>.</summary>
public sealed class PoolEntry
{
    private readonly List<SceneObject> _spawned = [];
    private readonly Stack<SceneObject> _resting = [];
    private readonly int _limit;

    internal PoolEntry(Template template, int limit)
    {
        Template = template;
        _limit = limit;
    }

    public Template Template { get; }

    /// <summary>The instances that are out, oldest first.</summary>
    public IReadOnlyList<SceneObject> Spawned => _spawned;

    internal SceneObject? Take(Vector3 position, Quaternion rotation, Transform home)
    {
        // Destroyed instances must not count against the limit: with a limit of 2 and one of two
        // destroyed, another can be taken.
        _spawned.RemoveAll(static instance => !instance.IsAlive());
        if (_spawned.Count >= _limit)
        {
            return null;
        }

        while (_resting.TryPop(out var resting))
        {
            if (resting.IsAlive())
            {
                // Listed and posed first, so that code run by the activation finds it in place and
                // can already give it back.
                _spawned.Add(resting);
                resting.Transform.SetPose(position, rotation);
                resting.SetActive(true);
                return resting;
            }
        }

        var made = Template.Instantiate(position, rotation, home);
        _spawned.Add(made);
        return made;
    }

    internal void Give(SceneObject instance)
    {
        // Removal fails for an instance that is not out, so a repeated return cannot push it
        // twice.
        if (_spawned.Remove(instance))
        {
            instance.SetActive(false);
            _resting.Push(instance);
        }
    }
}
