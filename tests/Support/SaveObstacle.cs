namespace Vorn.Tests;

/// <summary>
/// Folders at each name that the preference store writes a new file under before it takes its place. The store leaves a folder
/// alone, so no flush can work until this is disposed, and the files that are there stay as they are.
/// </summary>
public sealed class SaveObstacle(string dataFolder) : IDisposable
{
    private readonly List<DirectoryInfo> _folders =
        [.. new[] { ".tmp", ".tmp-2", ".tmp-3" }.Select(suffix => Directory.CreateDirectory(Path.Combine(dataFolder, Preferences.FileName + suffix)))];

    public void Dispose() => _folders.ForEach(folder => folder.Delete());
}
