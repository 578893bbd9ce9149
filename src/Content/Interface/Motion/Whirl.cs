namespace Vorn.Content;

/// <summary>Turns its object clockwise in the plane of the screen.</summary>
public sealed class Whirl : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnAfterFrame() => Transform.Rotate(new Vector3(0, 0, -DegreesPerSecond * Time.RealDelta));
}
