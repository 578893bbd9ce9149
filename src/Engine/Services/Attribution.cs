namespace Vorn.Engine;

/// <summary>Tells where an installation came from.</summary>
public interface IAttribution
{
    bool AnonymizeUser { get; set; }
    bool Stopped { get; set; }

    void Start();
}

/// <summary>Writes its start to the log, unless it has been stopped.</summary>
internal sealed class LoggedAttribution : IAttribution
{
    public bool AnonymizeUser { get; set; }
    public bool Stopped { get; set; }

    public void Start()
    {
        if (!Stopped)
        {
            Log.Info("Attribution: started");
        }
    }
}
