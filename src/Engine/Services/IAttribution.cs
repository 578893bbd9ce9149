namespace Vorn.Engine;

/// <summary>Tells where an installation came from.</summary>
public interface IAttribution
{
    bool AnonymizeUser { get; set; }
    bool Stopped { get; set; }

    void Start();
}
