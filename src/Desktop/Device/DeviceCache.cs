using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>Keeps what was made on the graphics device for each owner, and frees it once the owner has stopped appearing.</summary>
internal sealed class DeviceCache<TOwner, TResource>(Func<TOwner, TResource> make) : IDisposable
    where TOwner : class
    where TResource : class, IDisposable
{
    private readonly Dictionary<TOwner, (TResource Resource, long LastUse)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TResource this[TOwner owner]
    {
        get
        {
            if (!Keep(owner))
            {
                _entries[owner] = (make(owner), _frame);
            }

            return _entries[owner].Resource;
        }
    }

    /// <summary>Counts as a use, without making anything for an owner that has nothing yet.</summary>
    public bool Keep(TOwner owner)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, owner);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref entry))
        {
            return false;
        }

        entry.LastUse = _frame;
        return true;
    }

    /// <summary>Frees what has not been used for a while, and what belongs to an owner that is known to be gone.</summary>
    public void EndFrame(Func<TOwner, bool>? isGone = null)
    {
        foreach (var (owner, entry) in _entries)
        {
            if (_frame - entry.LastUse >= GameWindow.FramesKept || (isGone?.Invoke(owner) ?? false))
            {
                entry.Resource.Dispose();
                _entries.Remove(owner);
            }
        }

        _frame++;
    }

    public void Dispose() => EndFrame(_ => true);
}
