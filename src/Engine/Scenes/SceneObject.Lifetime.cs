/*
 * Spreads changes of activity, parent and existence through a tree of objects. Each change first
 * marks the whole affected tree, collecting the components, and only then notifies them, so
 * callbacks see a consistent hierarchy. Component.Refresh then decides what each one is told.
 */
namespace Vorn.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];
    private bool _isRoot;
    private bool _isDying;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Brings finished trees to life. All are in place and active before the first callback runs.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> roots)
    {
        // A stack of lists, because a callback may switch another object and so need a second list
        // while this one is in use.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            root.ClearDormancy();
            root.RefreshRoot();
            root.MarkActivity(affected);
        }

        Notify(affected);
    }

    /// <summary>The object has a new parent, or none.</summary>
    internal void OnPlaceChanged()
    {
        RefreshRoot();
        RefreshActivity();
    }

    internal override void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        // Makes the whole tree inactive, so everything in it is disabled before anything is
        // destroyed.
        RefreshActivity();
        while (Transform.ChildCount > 0)
        {
            var child = Transform.GetChild(Transform.ChildCount - 1);
            child.Object.DestroyNow();
            child.Unlink();
        }

        while (_components.Count > 0)
        {
            // The component takes itself out of the list, which moves the loop on.
            _components[0].DestroyNow();
        }

        IsDestroyed = true;
        Transform.MarkDestroyed();
        // Must follow IsDestroyed, or a root would stay listed and Scene.DestroyRoots would find
        // it again forever.
        RefreshRoot();
    }

    private void ClearDormancy()
    {
        IsDormant = false;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.ClearDormancy();
        }
    }

    private void RefreshRoot()
    {
        var isRoot = Transform.Parent is null && !IsDormant && !IsDestroyed;
        if (isRoot != _isRoot)
        {
            _isRoot = isRoot;
            Scene.SetRoot(this, isRoot);
        }
    }

    private void RefreshActivity()
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        MarkActivity(affected);
        Notify(affected);
    }

    private void MarkActivity(List<Component> affected)
    {
        var active = ActiveSelf && !IsDormant && !_isDying && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
        // Nothing below can change either. Activating a child of an inactive parent ends here; its
        // ActiveSelf takes effect when the parent is activated.
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.MarkActivity(affected);
        }
    }

    private static void Notify(List<Component> affected)
    {
        foreach (var component in affected)
        {
            // Refresh reads the state as it is now. If the first component's OnEnabled deactivates
            // the object, the second is never enabled.
            component.Refresh();
        }

        affected.Clear();
        SpareLists.Push(affected);
    }
}
