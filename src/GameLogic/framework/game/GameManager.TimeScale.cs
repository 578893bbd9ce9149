// Slowing the game to a halt and speeding it up again, in real time.
public partial class GameManager
{
    private const float RampStepSeconds = 0.1f;

    private Routine? _timeRamp;

    public void OnTimeScaleStop(float paramTime, float paramDelay, Action? paramCallback = null) =>
        StartTimeRamp(SmoothTimeScale(0, paramTime, paramCallback, paramDelay));

    public void OnTimeScalePlay(float paramTime, float paramDelay, Action? paramCallback = null) =>
        StartTimeRamp(SmoothTimeScale(1, paramTime, paramCallback, paramDelay));

    /// <summary>A routine that takes the time scale to the target in steps of a tenth of a second.</summary>
    public static IEnumerator<Wait> SmoothTimeScale(float paramTarget, float paramTime, Action? paramCallback, float paramDelay)
    {
        var start = Time.Scale;
        yield return Wait.RealSeconds(paramDelay);
        for (var timer = 0f; timer < paramTime;)
        {
            yield return Wait.RealSeconds(RampStepSeconds);
            timer += RampStepSeconds;
            Time.Scale = Maths.Lerp(start, paramTarget, timer / paramTime);
        }

        Time.Scale = paramTarget;
        paramCallback?.Invoke();
    }

    private void StartTimeRamp(IEnumerator<Wait> ramp)
    {
        _timeRamp?.Stop();
        _timeRamp = StartRoutine(ramp);
    }

    /// <summary>A switch waits in game time, so a slow-down that outlived its scene would keep the loading screen up for good.</summary>
    private void LetTimeRun()
    {
        _timeRamp?.Stop();
        Time.Scale = MathF.Max(Time.Scale, 1);
    }
}
