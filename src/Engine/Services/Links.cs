namespace Vorn.Engine;

/// <summary>Opens the pages that the game links to.</summary>
public interface ILinks
{
    /// <summary>Raised for each link, so that a scene can show a page of its own for it.</summary>
    event Action<string>? Opened;

    void Open(string address);
}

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
