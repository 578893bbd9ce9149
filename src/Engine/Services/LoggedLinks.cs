namespace Vorn.Engine;

/// <summary>Writes the address to the log and starts no browser.</summary>
internal sealed class LoggedLinks : ILinks
{
    public event Action<string>? Opened;

    public void Open(string address)
    {
        Log.Info($"Link: {address}");
        Opened?.Invoke(address);
    }
}
