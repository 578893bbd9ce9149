// Slowing the game to a halt and speeding it up again, in real time.
public partial class GameManager
{
    private const float RampStepSeconds = 0.1f;

    private Routine? _timeRamp;

    /// <summary>What the running ramp is to call when it is done; gone once it has been called.</summary>
    private Action? _rampCallback;

    public void OnTimeScaleStop(float paramTime, float paramDelay, Action? paramCallback = null) =>
        StartTimeRamp(0, paramTime, paramCallback, paramDelay);

    public void OnTimeScalePlay(float paramTime, float paramDelay, Action? paramCallback = null) =>
        StartTimeRamp(1, paramTime, paramCallback, paramDelay);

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

    /// <summary>
    /// Two ramps at once would take turns at the time scale, and the older could have the last word. So the newer takes over from
    /// where the older had got to, and the older's caller is told at once that it is over: it may be waiting to show something.
    /// </summary>
    private void StartTimeRamp(float target, float seconds, Action? callback, float delay)
    {
        var replaced = _rampCallback;
        _timeRamp?.Stop();
        _rampCallback = callback;
        _timeRamp = StartRoutine(SmoothTimeScale(target, seconds, () => Finish(callback), delay));
        replaced?.Invoke();
    }

    /// <summary>Forgets the callback before calling it, since it may start the next ramp.</summary>
    private void Finish(Action? callback)
    {
        _rampCallback = null;
        callback?.Invoke();
    }

    /// <summary>
    /// A switch waits in game time, so a slow-down that outlived its scene would keep the loading screen up for good. Its caller
    /// belongs to the scene that is leaving, so it is not called back.
    /// </summary>
    private void LetTimeRun()
    {
        _timeRamp?.Stop();
        _rampCallback = null;
        Time.Scale = MathF.Max(Time.Scale, 1);
    }
}
