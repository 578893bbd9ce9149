namespace Vorn.Engine;

/// <summary>A value at a time, written as a tuple. With an ease, that is how it is reached; without, the track flows through it.</summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease? Ease = null)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, new Vector4(key.Value, 0));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) => new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, new(key.Value, 0), key.Ease);
}
