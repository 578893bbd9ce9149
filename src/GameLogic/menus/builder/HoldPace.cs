namespace ProjectVORN.UI;

/// <summary>The waits between the steps of a held button, which get shorter once it has been held for a while.</summary>
internal sealed class HoldPace(float firstStep, float patience, float acceleration)
{
    private const float ShortestStep = 0.01f;

    private readonly float _start = Time.RealNow;
    private float _step = firstStep;

    public Wait Next()
    {
        if (Time.RealNow - _start > patience && _step > ShortestStep)
        {
            _step -= Time.Delta * acceleration;
        }

        return _step > 0 ? Wait.Seconds(_step) : Wait.NextFrame;
    }
}
