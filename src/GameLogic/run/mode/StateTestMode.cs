using ProjectVORN;
using ProjectVORN.Levels;

/// <summary>A run started from the level tools: its clock starts with the countdown, and discoveries are not recorded.</summary>
public sealed class StateTestMode : StateBaseGameMode
{
    public override void SetVehicleControlState(VehicleController.VehicleControlState state)
    {
        base.SetVehicleControlState(state);
        RunStarted();
    }

    public override void OnLevelTrigger(EnvironmentTriggerEvent e)
    {
        if (e.TriggerType == EnvirontmentTriggerType.Finish)
        {
            RunFinished();
        }
        else if (e.TriggerType == EnvirontmentTriggerType.Death)
        {
            DriverFellOff();
        }
    }

    public override void OnContentUnlockTrigger(ContentUnlockTriggerEvent e)
    {
        if (e.TriggerType == ContentUnlockTriggerType.NPC)
        {
            Introduce(e.unlockData);
        }
    }
}
