// Slowing the game to a halt and speeding it up again, in real time.
public partial class GameManager
{
    private const float RampStepSeconds = 0.1f;

    public void OnTimeScaleStop(float paramTime, float paramDelay, Action? paramCallback = null) =>
        StartRoutine(SmoothTimeScale(0, paramTime, paramCallback, paramDelay));

    public void OnTimeScalePlay(float paramTime, float paramDelay, Action? paramCallback = null) =>
        StartRoutine(SmoothTimeScale(1, paramTime, paramCallback, paramDelay));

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
}
