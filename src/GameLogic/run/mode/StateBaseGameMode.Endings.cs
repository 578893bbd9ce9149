/*
 * Takes the damage of hits and brings the run to its end. Each ending except a cancel passes its
 * result type to End, which switches the vehicle's trigger off, stores the type and calls
 * EndState. EndState takes the run apart and calls the run-end action last. The destruction of the
 * chassis comes in by its own event, which Subscribe ties to VehicleDestroyed.
 */
using static RunResultData;

namespace ProjectVORN;

// The hits that wear the vehicle down, and the ways in which a run ends.
public partial class StateBaseGameMode
{
    /// <summary>Nothing can happen to the driver in god mode, or before the run has begun.</summary>
    private bool IsVulnerable => State == StateActive && !_runData.RunConfig.GodMode;

    public virtual void OnCarCollisionHit(
        float damage, float paramForce, Vector3 paramHitPoint, BrickController.Position paramHitPosition, bool paramIsCoolDown)
    {
        if (paramIsCoolDown || _runData.RunConfig.GodMode)
        {
            return;
        }

        if (damage > 0)
        {
            Vehicle.ChassisComponent.CheckBodyStage(paramHitPosition, damage, paramHitPoint);
            // The display takes its percentage from the player's record, so the chassis's health
            // must be copied there before the bar is updated below.
            ReadHealth();
        }

        HUD.UpdateHealth(Player.CurrentHealthPercentage);
    }

    public virtual void OnDriverTrigger(DriverTriggerEvent e) => DriverDown();

    public virtual void RunFinished()
    {
        // Set before End, because the run-end action is called inside it and may already read the
        // result.
        Result.Finished = true;
        SoundManager.Instance?.StopSource();
        SoundEvents.PlayFX("finish");
        End(RunResultType.Finished);
    }

    public virtual void DriverDown()
    {
        if (!IsVulnerable)
        {
            return;
        }

        Log.Info("DRIVER HIT");
        Vehicle.ThrowDriverRagdoll();
        Vehicle.ChassisComponent.DestroyChassis(Vehicle.body.Position);
        Scene.Find<VirtualCamera>()?.LookAt = Vehicle.driverRagdoll?.FindBelow("Body");
        End(RunResultType.DriverDown);
    }

    public virtual void DriverFellOff()
    {
        if (!IsVulnerable)
        {
            return;
        }

        Log.Info("DRIVER FELL");
        // A run without a controller, as in the prototype scene, has to search the scene for its
        // camera.
        if ((_runController?.FollowCamera ?? Scene.Find<VirtualCamera>()) is { } camera)
        {
            // With neither target the camera stays where it is and does not go down with the
            // vehicle.
            camera.Follow = camera.LookAt = null;
        }

        End(RunResultType.DriverDown);
    }

    public virtual void OutOfFuel()
    {
        Log.Info("OUT OF FUEL");
        End(RunResultType.OutOfFuel);
    }

    public virtual void VehicleDestroyed(Vector3 paramWorldPosition)
    {
        Log.Info("OUT OF HEALTH");
        End(RunResultType.DriverDown);
    }

    public virtual void CancelRun()
    {
        Result.ResultType = RunResultType.Cancelled;
        // Must be cleared before EndState, which would otherwise call it.
        _stateEndAction = null;
        EndState();
    }

    public override void EndState()
    {
        _runActive = false;
        Unsubscribe();
        Vehicle.State = VehicleController.VehicleControlState.Brake;
        // Comes before the display is hidden, since closing a sub view switches the pause button
        // on again.
        AbandonSubViews();
        base.EndState();
        HUD.Hide(allowInput: false);
        _stateEndAction?.Invoke();
    }

    private void End(RunResultType result)
    {
        SetVehicleTrigger(false);
        Result.ResultType = result;
        EndState();
    }

    private void ReadHealth() => Player.Health = Vehicle.ChassisComponent.VehicleBrickController!.MainGroup.MainHealth;
}
