namespace Vorn.Engine;

/// <summary>Assets by path. Each is made when it is first loaded and shared from then on.</summary>
public static class AssetLibrary
{
    private static readonly SortedDictionary<string, Lazy<object>> Entries = new(StringComparer.Ordinal);

    static AssetLibrary() => Host.Stopped += Entries.Clear;

    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(make);

    /// <summary>None when the path is unknown or holds something else.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of that type in a folder and below it, in order of path.</summary>
    public static T[] LoadAll<T>(string folder) where T : class =>
        [.. Entries.Where(entry => folder == "" || entry.Key.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>()];

    public static AssetLoad<T> LoadAsync<T>(string path) where T : class
    {
        var load = new AssetLoad<T>();
        var worker = new SceneObject("Asset load") { SurvivesSceneLoads = true }.Add<Worker>();
        worker.StartRoutine(worker.LoadNextFrame(path, load));
        return load;
    }

    private sealed class Worker : Component
    {
        public IEnumerator<Wait> LoadNextFrame<T>(string path, AssetLoad<T> load) where T : class
        {
            yield return Wait.NextFrame;
            Object.Destroy();
            load.Complete(() => Load<T>(path));
        }
    }
}
