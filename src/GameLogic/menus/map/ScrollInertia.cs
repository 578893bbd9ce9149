namespace ProjectVORN.UI;

/// <summary>How the speed of a released map dies away: like a critically damped spring that comes to rest at zero.</summary>
internal static class ScrollInertia
{
    /// <summary>A smooth time of zero would divide by zero; this is as good as none.</summary>
    private const float ShortestSmoothTime = 0.0001f;

    /// <summary>One frame of the spring. Its decay over the frame is a cubic that keeps close to e^-x for frames of the usual length.</summary>
    public static float Slow(float speed, ref float velocity, float smoothTime, float deltaTime)
    {
        var omega = 2 / MathF.Max(ShortestSmoothTime, smoothTime);
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        var drift = (velocity + (omega * speed)) * deltaTime;
        velocity = (velocity - (omega * drift)) * decay;
        var next = (speed + drift) * decay;

        // A long frame can carry the spring past rest; the speed stops there instead.
        if (next <= 0)
        {
            velocity = 0;
            return 0;
        }

        return next;
    }
}
