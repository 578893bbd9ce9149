namespace Vorn.Engine;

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
