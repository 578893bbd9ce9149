// Jumps: the time in the air, the flips, and the landing.
public sealed partial class StuntTracker
{
    /// <summary>A change of pitch this large is the angle wrapping round, not a turn.</summary>
    private const float WrappedTurn = 300;

    private const float UpsideDownCosine = 0.9f;

    public AirStats AirStat;

    /// <summary>Only the landing of a jump longer than this many seconds is judged.</summary>
    public float AirTimeLimit = 0.5f;

    /// <summary>A landing is perfect when all wheels are down in less than this many seconds.</summary>
    public float PerfectLandingTime = 0.05f;

    public Routine? AirRoutine;
    public bool AirRoutineRunning;

    /// <summary>Seconds in the air for each reward.</summary>
    public float AirRewardTime = 0.5f;

    /// <summary>Degrees of pitch for each flip level.</summary>
    public float FlipRotateNeed = 200;

    private Transform BodyTransform => Vehicle.body.Transform;

    public void AirTimeStart()
    {
        if (!AirRoutineRunning)
        {
            AirRoutine = StartRoutine(CheckAirTime());
        }
    }

    public void AirTimeEnd()
    {
        if (AirRoutineRunning)
        {
            AirRoutine?.Stop();
            AirRoutineRunning = false;
        }
    }

    public void StopAirRoutine() => AirTimeEnd();

    public IEnumerator<Wait> CheckAirTime()
    {
        AirStat = new AirStats { LandingTime = AirStat.LandingTime };
        AirRoutineRunning = true;
        for (var (grounded, level) = (0, 0); grounded == 0;)
        {
            grounded = GroundedWheels();
            var pitch = BodyTransform.LocalEulerAngles.X;
            AirStat.UpsideDownCheck |= Vector3.Dot(BodyTransform.Up, Vector3.Down) > UpsideDownCosine;
            yield return Wait.EndOfFrame;

            AirStat.AirTime += Time.Delta;
            var pitchRate = BodyTransform.InverseTransformDirection(Vehicle.body.AngularVelocity).X;
            CheckFlip(pitch - BodyTransform.LocalEulerAngles.X, Maths.Sign(pitchRate));
            Reward(ref level, AirStat.AirTime / AirRewardTime, StuntType.Air);
        }

        AirRoutineRunning = false;
        if (AirStat.AirTime > AirTimeLimit)
        {
            StartRoutine(CheckLanding(PerfectLandingTime, AirStat.AirTime));
        }
    }

    /// <summary>Adds a turn to the sum for its direction (-1 is backwards) and takes it from the other.</summary>
    public void CheckFlip(float paramRotateDif, float paramDir)
    {
        var turn = MathF.Abs(paramRotateDif);
        if (turn >= WrappedTurn)
        {
            return;
        }

        var isBackwards = paramDir == -1;
        var before = isBackwards ? AirStat.BackRotate : AirStat.FrontRotate;
        AirStat.BackRotate += isBackwards ? turn : -turn;
        AirStat.FrontRotate += isBackwards ? -turn : turn;
        var level = (int)((before + turn) / FlipRotateNeed);
        if (level > (int)(before / FlipRotateNeed) && AirStat.UpsideDownCheck)
        {
            RewardFlip(AirStat.BackRotate, level, StuntType.BackFlip);
            RewardFlip(AirStat.FrontRotate, level, StuntType.FrontFlip);
        }
    }

    public IEnumerator<Wait> CheckLanding(float paramTime, float paramAirTime)
    {
        var timer = 0f;
        for (var grounded = 0; grounded != Vehicle.NewWheels.Length; timer += Time.Delta)
        {
            grounded = GroundedWheels();
            yield return Wait.EndOfFrame;
        }

        AirStat.LandingTime = timer;
        Vehicle.LandingEvent(paramAirTime, timer < paramTime);
    }

    private void RewardFlip(float turned, int level, StuntType type)
    {
        if (turned > FlipRotateNeed)
        {
            AirStat.UpsideDownCheck = false;
            OnRewardIncrease?.Invoke(level, type);
        }
    }

    private int GroundedWheels()
    {
        var count = 0;
        foreach (var wheel in Vehicle.NewWheels)
        {
            count += wheel.isGrounded ? 1 : 0;
        }

        return count;
    }

    /// <summary>The measurements of one jump, in seconds and degrees.</summary>
    public struct AirStats
    {
        public float AirTime;

        /// <summary>From the first wheel down to the last.</summary>
        public float LandingTime;

        /// <summary>The vehicle has been upside down since it took off, or since its last flip.</summary>
        public bool UpsideDownCheck;

        public float BackRotate { get; set => field = MathF.Max(value, 0); }
        public float FrontRotate { get; set => field = MathF.Max(value, 0); }
    }
}
