namespace Vorn.Engine;

/// <summary>An asset on its way; it arrives in a later frame, on the main thread.</summary>
public sealed class AssetLoad<T> where T : class
{
    private readonly TaskCompletionSource<T?> _completion = new();

    public Task<T?> Task => _completion.Task;
    public bool IsDone => Task.IsCompleted;
    public float Progress => IsDone ? 1 : 0;

    /// <summary>None until the load is done, and when there is no such asset.</summary>
    public T? Asset => Task.IsCompletedSuccessfully ? Task.Result : null;

    internal void Complete(Func<T?> load)
    {
        try
        {
            _completion.SetResult(load());
        }
        catch (Exception exception)
        {
            Log.Exception(exception, typeof(T).Name);
            _completion.SetException(exception);
        }
    }
}
