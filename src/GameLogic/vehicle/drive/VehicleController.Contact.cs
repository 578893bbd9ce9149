// Which wheels are on the ground, and the wheelies, jumps and landings that follow from it.
public sealed partial class VehicleController
{
    public bool inAir;
    public bool prevInAir;
    public int frontWheelsAir;
    public int rearWheelsAir;
    public int FrontWheelsCount;
    public int RearWheelsCount;

    public delegate void Landing(bool paramIsPerfect);

    public delegate void AirTimeStart();

    public delegate void AirTimeEnd();

    public delegate void WheelieStart();

    public delegate void WheelieEnd();

    public event Landing? OnLanding;
    public event AirTimeStart? OnAirTimeStart;
    public event AirTimeEnd? OnAirTimeEnd;
    public event WheelieStart? OnWheelieStart;
    public event WheelieEnd? OnWheelieEnd;

    /// <summary>
    /// With four wheels, three in the air still give true and four give false.
    /// </summary>
    public bool IsAnyWheelGround => frontWheelsAir + rearWheelsAir < NewWheels.Length;
    public bool IsAllWheelsGround => frontWheelsAir + rearWheelsAir <= 0;

    /// <summary>The stunt tracker has judged a landing, or the body has come down on something.</summary>
    public void LandingEvent(float paramAirTime, bool paramPerfect)
    {
        OnLanding?.Invoke(paramPerfect);
        OnAirTimeEnd?.Invoke();
    }

    private void CheckGroundContact()
    {
        // The last counts are kept before the reset, because wheelie events depend on how they
        // change between two checks.
        var (frontBefore, rearBefore) = (frontWheelsAir, rearWheelsAir);
        frontWheelsAir = rearWheelsAir = 0;
        foreach (var wheel in NewWheels)
        {
            if (!wheel.isGrounded && wheel.wheelPlace == WheelPlace.Rear)
            {
                rearWheelsAir++;
            }
            else if (!wheel.isGrounded)
            {
                frontWheelsAir++;
            }
        }

        // This copy must precede the new value, or the take-off test below could never succeed.
        prevInAir = inAir;
        inAir = !IsAnyWheelGround;
        // Outside driving only the events are withheld. The counts and flags stay current, so
        // driving resumes without comparing against old contacts.
        if (State != VehicleControlState.Driving)
        {
            return;
        }

        // Wheelie events go first, so a wheelie that turns into a jump ends before its air time
        // starts.
        RaiseWheelieEvents(frontBefore, rearBefore);
        if (inAir && !prevInAir)
        {
            OnAirTimeStart?.Invoke();
        }
    }

    private void RaiseWheelieEvents(int frontBefore, int rearBefore)
    {
        var noseIsUp = frontWheelsAir == FrontWheelsCount;
        var noseWasUp = frontBefore == FrontWheelsCount;
        var tailTookOff = rearWheelsAir == RearWheelsCount && rearBefore < RearWheelsCount;
        // With two wheels on each axle, the start fires when the front count goes from 1 to 2
        // while the rear is at 0, or when the rear returns from 1 to 0 with the nose still up. The
        // latter can repeat a start with no end between.
        if (noseIsUp && rearWheelsAir == 0 && (!noseWasUp || rearBefore > 0))
        {
            OnWheelieStart?.Invoke();
        }
        else if (tailTookOff || (noseWasUp && !noseIsUp))
        {
            OnWheelieEnd?.Invoke();
        }
    }
}
