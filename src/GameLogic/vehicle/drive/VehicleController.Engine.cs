// Throttle, torque and revs.
public sealed partial class VehicleController
{
    private const float IdleRevShare = 0.02f;
    private const float RevResponse = 4;

    public float motorTorgue = 10000;
    public float maxSpeed = 28;
    public float maxRpm = 9000;

    /// <summary>The share of the torque, from <see cref="TorgueStartDrop"/> at 0 to the top speed at 1.</summary>
    public Curve EngineTorgueCurve = Curve.Constant(0);

    public float TorgueStartDrop;

    /// <summary>The share of the torque that each rear wheel (x) and each front wheel (y) gets.</summary>
    public Vector2 TorqueSplitRatio;

    /// <summary>The throttle as it reaches the motor.</summary>
    public float CurrentThrottle;

    /// <summary>How far the throttle opens in a second.</summary>
    public float RevSpeed = 2;

    public float CurrentRPM;

    public float GetRPMPros => CurrentRPM / maxRpm;

    /// <summary>Opens the throttle gradually; reversing and letting go act at once.</summary>
    public void CheckThrottle()
    {
        if (throttle == 1)
        {
            CurrentThrottle += Time.Step * RevSpeed;
        }
        else if (throttle <= 0)
        {
            CurrentThrottle = throttle;
        }

        CurrentThrottle = Maths.Clamp(CurrentThrottle, -1, 1);
    }

    private float EngineTorque()
    {
        var share = MathF.Max(currentSpeed - TorgueStartDrop, 0) / (maxSpeed - TorgueStartDrop);
        var torque = motorTorgue * EngineTorgueCurve.Evaluate(share) * StartRevControl.CurrentRevBoost;
        return share < 1 ? torque * CurrentThrottle : torque;
    }

    private void FollowRevs(float target) => CurrentRPM = Maths.Lerp(CurrentRPM, MathF.Min(target, maxRpm), RevResponse * Time.Step);

    private void KeepEngineRunning() => CurrentRPM = Maths.Clamp(CurrentRPM, IdleRevShare * maxRpm, maxRpm);

    /// <summary>Before the start the throttle only revs the engine, and the revs choose the start boost.</summary>
    private void RevOnTheSpot()
    {
        CurrentRPM += Time.Step * StartRevControl.StartRevSpeed * (throttle > 0 ? 1 : -0.5f);
        KeepEngineRunning();
        StartRevControl.CheckStartBoostValues(CurrentRPM);
    }
}
