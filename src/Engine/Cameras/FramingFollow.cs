namespace Vorn.Engine;

/// <summary>Slides a virtual camera, without turning it, so that its target is at a given depth and place on the screen.</summary>
public sealed class FramingFollow : CameraFollow
{
    /// <summary>The target's depth along the direction of view.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>From 0 at the left edge to 1 at the right.</summary>
    public float ScreenX { get; set; } = 0.5f;

    /// <summary>From 0 at the top edge to 1 at the bottom.</summary>
    public float ScreenY { get; set; } = 0.5f;

    internal override Vector3 Place(Vector3 target, Lens lens) =>
        target - Transform.TransformDirection(lens.Through(new Vector2(ScreenX, ScreenY)) * Distance);
}
