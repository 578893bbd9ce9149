/// <summary>Loads an asset for code that awaits instead of running a routine.</summary>
public static class AssetReferenceLoader
{
    public static async Task<AssetLoad<T>> LoadAsset<T>(string reference) where T : class
    {
        var load = AssetLibrary.LoadAsync<T>(reference);
        await load.Task;
        return load;
    }
}
