using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>A volume in the level that raises a run event when the vehicle touches it.</summary>
public interface ITrigger
{
    Type? CachedType { get; set; }
    TriggerTypes TriggerType { get; }
}
