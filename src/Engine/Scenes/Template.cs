namespace Vorn.Engine;

/// <summary>A recipe for a tree of objects. Each instance is built afresh, wired in plain code, and then woken.</summary>
public class Template(string name, Func<SceneObject> recipe)
{
    private SceneObject? _prototype;
    private int _prototypeHost;

    /// <summary>The name of each instance's root.</summary>
    public string Name { get; set; } = name;

    /// <summary>A copy that never wakes, for code that only reads the template.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (_prototype is null || _prototypeHost != Host.Generation)
            {
                _prototype = Build();
                _prototypeHost = Host.Generation;
            }

            return _prototype;
        }
    }

    /// <summary>Keeps the recipe's local pose. Called inside another recipe, the instance wakes with that one's tree.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Finish(Build(), parent, null);

    /// <summary>The instance is at its world pose before any of its callbacks run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Finish(Build(), parent, (position, rotation));

    public override string ToString() => Name;

    private static SceneObject Finish(SceneObject root, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        root.Transform.SetParent(parent, keepWorldPose: false);
        if (pose is var (position, rotation))
        {
            root.Transform.SetPose(position, rotation);
        }

        if (!Recipe.Claim(root))
        {
            SceneObject.Wake(root);
        }

        return root;
    }

    private SceneObject Build()
    {
        var root = Recipe.Run(recipe, []);
        root.Name = Name;
        root.Origin = this;
        return root;
    }
}

/// <summary>A template that is known by one component on its root.</summary>
public sealed class Template<T>(string name, Func<T> recipe) : Template(name, () => recipe().Object) where T : Component
{
    public new T Prototype => base.Prototype.Require<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
