namespace Vorn.Engine;

public static partial class Scene
{
    private static readonly List<Definition> Definitions = [];
    private static readonly Queue<(Definition Scene, SceneLoad Load)> Requests = [];

    /// <summary>The place of the current scene in the order of registration; -1 before the first load.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    public static string ActiveName => ActiveIndex < 0 ? "" : Definitions[ActiveIndex].Name;

    public static IEnumerable<string> Names => Definitions.Select(scene => scene.Name);

    /// <summary>Gives a scene the next index. Every root that its recipe makes is woken when the recipe is done.</summary>
    public static void Register(string name, Action recipe) => Definitions.Add(new Definition(name, recipe));

    /// <summary>Replaces the current scene before anything else happens in the next frame.</summary>
    public static void Load(int index) => Requests.Enqueue((Definitions[index], new SceneLoad()));

    public static void Load(string name) =>
        Load(Definitions.FindIndex(scene => scene.Name == name) is var index and >= 0
            ? index
            : throw new ArgumentException($"There is no scene named '{name}'."));

    /// <summary>As <see cref="Load(int)"/>, with a handle to wait on. Loads take a frame each, in the order asked for.</summary>
    public static SceneLoad LoadAsync(int index)
    {
        var load = new SceneLoad();
        Requests.Enqueue((Definitions[index], load));
        return load;
    }

    /// <summary>Carries out the next load, if any, and the first-frame callbacks that are pending.</summary>
    internal static void BeginFrame()
    {
        if (Requests.TryDequeue(out var request))
        {
            ReplaceWith(request.Scene);
        }

        CallbackLists.Run(Callback.FirstFrame);
        request.Load?.IsDone = true;
    }

    internal static void Close()
    {
        DestroyRoots(_ => true);
        Definitions.Clear();
        Requests.Clear();
        ActiveIndex = -1;
    }

    private static void ReplaceWith(Definition scene)
    {
        DestroyRoots(root => !root.SurvivesSceneLoads);
        ActiveIndex = Definitions.IndexOf(scene);
        Log.Guard(() => Build(scene), scene.Name);
    }

    private static void Build(Definition scene)
    {
        var made = new List<SceneObject>();
        Recipe.Run(() => { scene.Recipe(); return scene; }, made);
        SceneObject.Wake([.. made.Where(candidate => candidate.Transform.Parent is not { Object.IsDormant: true })]);
    }

    private static void DestroyRoots(Predicate<SceneObject> isDoomed)
    {
        // Destruction callbacks may leave new roots behind.
        while (RootList.FindLast(isDoomed) is { } root)
        {
            root.DestroyNow();
        }
    }

    private sealed record Definition(string Name, Action Recipe);
}
