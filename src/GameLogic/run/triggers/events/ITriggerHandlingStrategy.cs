using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>Turns a touched trigger of one family into its run event.</summary>
public interface ITriggerHandlingStrategy
{
    GameTriggerEvent GetTriggerEvent(ITrigger trigger);
}
