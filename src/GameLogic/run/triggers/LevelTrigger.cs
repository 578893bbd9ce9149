namespace ProjectVORN.Levels;

/// <summary>Makes its collider the start line, a finish line or the death plane.</summary>
public sealed class LevelTrigger(EnvirontmentTriggerType environmentTriggerType) : Component, IEnvironmentTrigger, ITrigger
{
    private readonly EnvirontmentTriggerType _environmentTriggerType = environmentTriggerType;

    public Type? CachedType { get; set; }
    public EnvirontmentTriggerType EnvironmentTriggerType => _environmentTriggerType;
    public TriggerTypes TriggerType => TriggerTypes.Environmental;

    public void Initialize() => CachedType = GetType();
}
