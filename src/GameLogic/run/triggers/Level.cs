/*
 * Keeps one trigger each for start, finish and death, and finds or adds the level's event bus when
 * it is first asked for. AssignTrigger picks the field by the trigger's own type.
 */
namespace ProjectVORN.Levels;

/// <summary>The level's own triggers, handed in as the road is generated.</summary>
public sealed class Level : Component
{
    public LevelTrigger? StartLineTrigger;
    public LevelTrigger? FinishLineTrigger;
    public LevelTrigger? DeathPlaneTrigger;

    private EventManager? _eventManager;

    public EventManager EventManager => _eventManager = _eventManager.OrNone() ?? EventManager.FindOrAdd(this, Object.Name);

    public void Initialize(LevelTrigger trigger) => trigger.Initialize();

    /// <summary>
    /// A later trigger of the same type takes over the field; the earlier one stays initialized.
    /// </summary>
    public void AssignTrigger(LevelTrigger segmentLevelTrigger)
    {
        switch (segmentLevelTrigger.EnvironmentTriggerType)
        {
            case EnvirontmentTriggerType.Start:
                StartLineTrigger = segmentLevelTrigger;
                break;
            case EnvirontmentTriggerType.Finish:
                FinishLineTrigger = segmentLevelTrigger;
                break;
            case EnvirontmentTriggerType.Death:
                DeathPlaneTrigger = segmentLevelTrigger;
                break;
            default:
                // An unknown type leaves early, so it is neither stored nor initialized.
                return;
        }

        segmentLevelTrigger.Initialize();
    }
}
