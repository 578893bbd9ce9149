namespace ProjectVORN.Levels;

/// <summary>What a level trigger marks.</summary>
public enum EnvirontmentTriggerType
{
    Start = 0,
    Finish = 1,
    Death = 2,
}

/// <summary>Makes its collider the start line, a finish line or the death plane.</summary>
public sealed class LevelTrigger(EnvirontmentTriggerType environmentTriggerType) : Component, IEnvironmentTrigger, ITrigger
{
    private readonly EnvirontmentTriggerType _environmentTriggerType = environmentTriggerType;

    public Type? CachedType { get; set; }
    public EnvirontmentTriggerType EnvironmentTriggerType => _environmentTriggerType;
    public TriggerTypes TriggerType => TriggerTypes.Environmental;

    public void Initialize() => CachedType = GetType();
}
