namespace VantorelUnifiedUtilities;

/// <summary>Timings for a number that counts up on screen.</summary>
public static class UIEffectUtilities
{
    private const float SecondsPerStep = 0.1f;
    private const int MaxSteps = 10;
    private const int PunchesPerSecond = 10;
    private const int EnoughPunches = 20;

    /// <summary>From 1.1 to 2 seconds, longer for a larger gain.</summary>
    public static float CalculateValueGainEffectTime(int valueGain, int timeIncDivisor) =>
        1 + SecondsPerStep * (valueGain / timeIncDivisor).Clamp(1, MaxSteps);

    public static int CalculateValueGainPunchEffectLoops(float effectTime, float singlePunchDuration, int maxLoops)
    {
        var loops = (int)(effectTime * PunchesPerSecond).Clamp(1, maxLoops);
        return loops >= EnoughPunches ? loops : loops + (int)((effectTime - loops * singlePunchDuration) * PunchesPerSecond);
    }
}
