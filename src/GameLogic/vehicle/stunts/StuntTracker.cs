/// <summary>Watches the vehicle for jumps, flips and wheelies, rewards them, and judges each landing.</summary>
public sealed partial class StuntTracker : Component
{
    public VehicleController Vehicle = null!;
    public Routine? WheelieRoutine;
    public bool IsWheelie;

    /// <summary>Seconds of wheelie for each reward.</summary>
    public float WheelieTimeLimit = 0.5f;

    /// <summary>Seconds of wheelie that do not count.</summary>
    public float WheelieStartStresshold = 0.3f;

    public float WheelieTime;

    static StuntTracker() => Host.Stopped += () => OnRewardIncrease = null;

    public delegate void RewardIncrease(int paramReward, StuntType paramType);

    /// <summary>Raised with the new level each time a stunt reaches one.</summary>
    public static event RewardIncrease? OnRewardIncrease;

    public enum StuntType
    {
        Air,
        BackFlip,
        FrontFlip,
        Wheelie,
    }

    public void StartWheelieRoutine()
    {
        IsWheelie = true;
        WheelieRoutine?.Stop();
        WheelieRoutine = StartRoutine(CheckWheelieTime());
    }

    public void EndWheelieRoutine() => IsWheelie = false;

    public IEnumerator<Wait> CheckWheelieTime()
    {
        var level = 0;
        WheelieTime = -WheelieStartStresshold;

        // Only a vehicle that is being driven reports the end of a wheelie.
        while (IsWheelie && Vehicle.State == VehicleController.VehicleControlState.Driving)
        {
            WheelieTime += Time.Delta;
            Reward(ref level, WheelieTime / WheelieTimeLimit, StuntType.Wheelie);
            yield return Wait.EndOfFrame;
        }

        IsWheelie = false;
    }

    protected override void OnCreated()
    {
        Vehicle.OnAirTimeStart += AirTimeStart;
        Vehicle.OnAirTimeEnd += AirTimeEnd;
        Vehicle.OnWheelieStart += StartWheelieRoutine;
        Vehicle.OnWheelieEnd += EndWheelieRoutine;
    }

    protected override void OnDisabled()
    {
        Vehicle.OnAirTimeStart -= AirTimeStart;
        Vehicle.OnAirTimeEnd -= AirTimeEnd;
        Vehicle.OnWheelieStart -= StartWheelieRoutine;
        Vehicle.OnWheelieEnd -= EndWheelieRoutine;
    }

    private static void Reward(ref int level, float progress, StuntType type)
    {
        if ((int)progress > level)
        {
            level = (int)progress;
            OnRewardIncrease?.Invoke(level, type);
        }
    }
}
