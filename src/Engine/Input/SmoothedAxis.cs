namespace Vorn.Engine;

/// <summary>An axis that glides towards where its keys point, as a stick would, instead of jumping there.</summary>
internal struct SmoothedAxis
{
    // Per second: towards a held direction, and back to rest once it is let go.
    private const float Sensitivity = 3;
    private const float Gravity = 3;

    public float Value { get; private set; }

    public void Follow(float raw, float seconds)
    {
        // Turning to the other side starts from rest, so that a change of mind is answered at once.
        if (raw * Value < 0)
        {
            Value = 0;
        }

        Value = Maths.MoveTowards(Value, raw, (raw == 0 ? Gravity : Sensitivity) * seconds);
    }
}
