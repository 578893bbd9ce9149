namespace Vorn.Engine;

/// <summary>Opens the pages that the game links to.</summary>
public interface ILinks
{
    /// <summary>Raised for each link, so that a scene can show a page of its own for it.</summary>
    event Action<string>? Opened;

    void Open(string address);
}
