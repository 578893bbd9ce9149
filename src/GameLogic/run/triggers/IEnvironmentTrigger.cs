using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>The trigger of a start line, a finish line or the death plane.</summary>
public interface IEnvironmentTrigger
{
    EnvirontmentTriggerType EnvironmentTriggerType { get; }
}
