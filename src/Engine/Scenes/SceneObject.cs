namespace Vorn.Engine;

/// <summary>A named thing in the scene tree: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> _components = [];

    /// <summary>Made inside a recipe, the object is dormant until the finished tree is woken; otherwise it is live at once.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        IsDormant = Recipe.Claim(this);
        if (parent is not null)
        {
            Layer = parent.Object.Layer;
            Transform.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            OnPlaceChanged();
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0..31, see <see cref="Layers"/>. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The template that this object is the root of an instance of.</summary>
    public Template? Origin { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Awake, and switched on together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Part of a tree that is still being built, or of a template's copy for reading. It gets no callbacks.</summary>
    public bool IsDormant { get; private set; }

    /// <summary>Set on a root to keep its tree through scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public IReadOnlyList<Component> Components => _components;

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.SetLayerRecursively(layer);
        }
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => _components.Remove(component);
}
