/// <summary>Rewards the revs held during the countdown with extra torque off the line.</summary>
public sealed class VehicleStartRev : Component
{
    /// <summary>The shares of the revs between which the boost is best. Above them there is none.</summary>
    private const float SweetSpotLow = 0.5f, SweetSpotHigh = 0.8f;

    private static readonly (float Seconds, float Factor) NoBoost = (0, 1), SmallBoost = (2, 1.5f), BestBoost = (3, 2);

    public VehicleController Controller = null!;

    /// <summary>The revs gained in a second of throttle before the start.</summary>
    public float StartRevSpeed = 3000;

    public float StartRevBoostTime = 2;
    public float StartRevBoost = 2;

    /// <summary>The factor on the motor's torque right now.</summary>
    public float CurrentRevBoost = 1;

    /// <summary>The boost has run to its end.</summary>
    public bool Used;

    private Routine? _boosting;

    public void CheckStartBoostValues(float paramRpm)
    {
        var (low, high) = (SweetSpotLow * Controller.maxRpm, SweetSpotHigh * Controller.maxRpm);
        (StartRevBoostTime, StartRevBoost) = paramRpm > high ? NoBoost : paramRpm > low && paramRpm < high ? BestBoost : SmallBoost;
    }

    public void ActivateRevBooster()
    {
        // A second boost on top would take the lowered centre of mass for the car's own, and leave it there for the run.
        if (!Used && _boosting is not { IsRunning: true })
        {
            _boosting = StartRoutine(StartBoosterCoroutine());
        }
    }

    /// <summary>The centre of mass is lowered meanwhile, to keep the nose down.</summary>
    public IEnumerator<Wait> StartBoosterCoroutine()
    {
        var center = Controller.body.CenterOfMass;
        CurrentRevBoost = StartRevBoost;
        Controller.body.CenterOfMass = center with { Y = 0 };
        for (var timer = 0f; timer < StartRevBoostTime;)
        {
            timer += Time.Delta;
            yield return Wait.NextFrame;
        }

        CurrentRevBoost = 1;
        Controller.body.CenterOfMass = center;
        Used = true;
    }
}
