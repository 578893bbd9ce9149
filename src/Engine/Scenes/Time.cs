namespace Vorn.Engine;

/// <summary>The one clock. Game time follows <see cref="Scale"/>; real time does not. All in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>Keeps sixty frames of 1/60 from falling a rounding error short of a second.</summary>
    internal const double Tolerance = 1e-6;

    /// <summary>After a stall the game goes on from where it was instead of catching up.</summary>
    private const float LongestFrame = 0.1f;

    private static DateTime _startedAt;
    private static float _frameDelta;
    private static double _stepped;

    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Game time since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => InPhysicsStep ? Step : _frameDelta;

    public static float RealDelta { get; private set; }
    public static float Now => (float)(InPhysicsStep ? _stepped : Precise);
    public static float RealNow => (float)PreciseReal;
    public static DateTime UtcNow => _startedAt.AddSeconds(PreciseReal);
    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, as a share of a step.</summary>
    public static float StepFraction => Maths.Clamp01((float)((Precise - _stepped) / Step));

    internal static double Precise { get; private set; }
    internal static double PreciseReal { get; private set; }

    internal static void Reset(DateTime utcNow)
    {
        _startedAt = utcNow;
        Scale = 1;
        FrameCount = 0;
        Precise = PreciseReal = _stepped = _frameDelta = RealDelta = 0;
    }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        PreciseReal += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        _frameDelta = RealDelta * Scale;
        Precise += _frameDelta;
    }

    /// <summary>Begins a physics step if one is due; otherwise the frame's steps are over.</summary>
    internal static bool NextStep()
    {
        InPhysicsStep = _stepped + Step <= Precise + Tolerance;
        _stepped += InPhysicsStep ? Step : 0;
        return InPhysicsStep;
    }
}
