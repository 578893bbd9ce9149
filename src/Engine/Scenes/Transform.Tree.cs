/*
 * Keeps both ends of each tree link in step: a transform with a parent also stands in that
 * parent's child list. SetParent reads the world pose, relinks, marks the cached pose stale,
 * restores the pose if asked, and only then notifies the object and its active subtree.
 * MarkDestroyed shares Unlink with it but sends no callbacks.
 */
namespace Vorn.Engine;

public sealed partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            // Removed first, so the upper bound counts only the siblings: among three children,
            // index 5 is clamped to 2, the last place.
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>The direct child of that name.</summary>
    public Transform? Find(string name) => _children.Find(child => child.Object.Name == name);

    /// <summary>The first transform of that name at any depth below this one.</summary>
    public Transform? FindBelow(string name) =>
        _children.Select(child => child.Object.Name == name ? child : child.FindBelow(name)).FirstOrDefault(found => found is not null);

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        // IsWithin covers the transform itself too; a loop in the tree would make Root and Fresh
        // recurse without end.
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"'{parent}' cannot become the parent of '{this}'.");
        }

        // Read while the old parent is still linked, since these getters work through it.
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        }

        Object.OnPlaceChanged();
        NotifyMoved();
    }

    internal void Unlink()
    {
        if (Parent?._children.LastIndexOf(this) is int index and >= 0)
        {
            Parent._children.RemoveAt(index);
        }

        Parent = null;
    }

    internal void MarkDestroyed()
    {
        // Caches the world pose while the parent is still linked; Unlink does not mark it stale,
        // so it stays readable afterwards.
        Fresh();
        IsDestroyed = true;
        Unlink();
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children)
        {
            child.Destroy();
        }
    }

    internal override void DestroyNow() => Object.DestroyNow();

    private void NotifyMoved()
    {
        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        // The count is read again at each turn, so a callback may add a component without the
        // exception that foreach would throw.
        for (var i = 0; i < Object.Components.Count; i++)
        {
            Object.Components[i].Send(Callback.Reparented);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].NotifyMoved();
        }
    }
}
