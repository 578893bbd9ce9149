using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>The trigger of a pickup.</summary>
public interface ICollectableTrigger
{
    CollectableType CollectableType { get; }
}
