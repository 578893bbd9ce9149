using ProjectVORN.Data;
using ProjectVORN.Levels;
using ProjectVORN.UI;

namespace ProjectVORN;

/// <summary>One run, from the countdown to its end: it burns the fuel, keeps the score and answers all that the vehicle meets.</summary>
public partial class StateBaseGameMode : StateBase
{
    private const int CountdownFrom = 3;

    /// <summary>Below this speed a vehicle without fuel counts as standing.</summary>
    private const float StandstillSpeed = 1;

    public StatePaused PauseState = null!;
    public UIViewHUD HUD = null!;
    public UIViewVehicleUpgrade UpgradeView = null!;
    public UIViewContentUnlock ContentUnlockView = null!;
    public BaseUpgrade? WheelieUpgrade;
    public PhysicsGadget? BackFlipGadget;

    private RunController? _runController;
    private ActiveRunData _runData = null!;
    private Action? _stateEndAction;
    private bool _runActive;

    private RunPlayerData Player => _runData.Player;
    private RunResultData Result => _runData.Result;
    private VehicleController Vehicle => Player.VehicleController;
    private EventManager Events => Player.TriggerController.EventManager;

    /// <param name="controller">None in the prototype scene.</param>
    /// <param name="onRunEnd">Called when the run ends, unless it was cancelled.</param>
    public virtual void InitializeGameMode(RunController? controller, ActiveRunData runData, Action? onRunEnd)
    {
        _runController = controller;
        _runData = runData;
        _stateEndAction = onRunEnd;
        Subscribe();
        Vehicle.State = VehicleController.VehicleControlState.Countdown;
        StuntTracker.OnRewardIncrease += UpdateStuntRewards;

        WheelieUpgrade = Player.CarData.WheelieUpgrade;
        BackFlipGadget = Player.CarData.BackFlipGadget;
        BackFlipGadget?.RunGadgetInitialize(Vehicle);
        HUD.Initialize(runData);
        _questCollectibleType = CountedCollectible(runData.QuestInformation?.Quest);
    }

    public override void OnStateActivated()
    {
        base.OnStateActivated();
        StartRoutine(Countdown());
    }

    public override void OnStateParented(StateBase childState)
    {
        // What was touched in the last step waits in the queue: only an active state can end the run.
        Events.Enabled = false;
        SetVehicleTrigger(false);
        base.OnStateParented(childState);
        HUD.Hide(allowInput: false);
    }

    public override void OnChildStateEnded(StateBase childState)
    {
        Events.Enabled = true;
        SetVehicleTrigger(true);
        base.OnChildStateEnded(childState);

        // The pause took the display's input away; a display that the player hid must get it back, or its pedals,
        // its pause button and Esc would be dead for the rest of the run.
        if (PauseState.HideHUDToggle.IsOn)
        {
            HUD.Hide(allowInput: true);
        }
        else
        {
            HUD.Show();
        }
    }

    public override void UpdateState()
    {
        if (State == StateActive && _runActive)
        {
            if (!_runData.RunConfig.GodMode)
            {
                Player.CurrentFuel -= Time.Delta * _runData.RunConfig.FuelBurnRate;
            }

            Result.TotalTime += Time.Delta;
            Result.Distance = (int)MathF.Max(0, Vehicle.body.Transform.Position.Z - _runData.Level.StartPosition.Z);
            CheckFuel();
            HUD.UpdateHUD();
        }

        HUD.UpdateRPM();
    }

    public void OnPauseButtonPressed()
    {
        if (State == StateActive)
        {
            StateManager.SetActiveState(PauseState);
        }
    }

    public virtual void SetVehicleControlState(VehicleController.VehicleControlState state)
    {
        Vehicle.State = state;
        if (state == VehicleController.VehicleControlState.Driving)
        {
            Vehicle.StartRevControl.ActivateRevBooster();
        }
    }

    public virtual void RunStarted()
    {
        Log.Info("LEVEL STARTED");
        SoundEvents.OnRegionActive(_runData.Region.CurrentRegion?.Id ?? "");
        _runActive = true;
    }

    public virtual void OnLevelTrigger(EnvironmentTriggerEvent e)
    {
        switch (e.TriggerType)
        {
            case EnvirontmentTriggerType.Start:
                RunStarted();
                break;
            case EnvirontmentTriggerType.Finish:
                RunFinished();
                break;
            case EnvirontmentTriggerType.Death:
                DriverDown();
                break;
        }
    }

    protected override void OnDisabled() => StuntTracker.OnRewardIncrease -= UpdateStuntRewards;

    private IEnumerator<Wait> Countdown()
    {
        SetVehicleControlState(VehicleController.VehicleControlState.Countdown);
        for (var count = CountdownFrom; count > 0; count--)
        {
            HUD.UpdateRPM();
            SoundEvents.OnStateActive($"countdown{count}");
            HUD.UpdateCountdown($"{count}");
            yield return Wait.Seconds(1);
            if (State == StateEnded)
            {
                yield break;
            }
        }

        HUD.UpdateRPM();
        HUD.UpdateCountdown("GO!");
        SoundEvents.OnStateActive("countdownGO");
        SetVehicleControlState(VehicleController.VehicleControlState.Driving);
        yield return Wait.Seconds(1);
        HUD.UpdateCountdown("");
    }

    /// <summary>An empty tank lets the vehicle coast, so that it may still reach a can.</summary>
    private void CheckFuel()
    {
        if (Player.CurrentFuel > 0)
        {
            SwitchControl(from: VehicleController.VehicleControlState.Neutral, to: VehicleController.VehicleControlState.Driving);
            return;
        }

        SwitchControl(from: VehicleController.VehicleControlState.Driving, to: VehicleController.VehicleControlState.Neutral);
        if (MathF.Abs(Vehicle.currentSpeed) < StandstillSpeed)
        {
            OutOfFuel();
        }
    }

    private void SwitchControl(VehicleController.VehicleControlState from, VehicleController.VehicleControlState to) =>
        Vehicle.State = Vehicle.State == from ? to : Vehicle.State;

    private void SetVehicleTrigger(bool active) => Player.TriggerController.VehicleTrigger?.TriggerIsActive = active;
}
