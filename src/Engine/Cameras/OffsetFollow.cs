namespace Vorn.Engine;

/// <summary>Keeps a virtual camera at an offset from its target, in world axes, however the target turns.</summary>
public sealed class OffsetFollow : CameraFollow
{
    public Vector3 Offset { get; set; }

    internal override Vector3 Place(Vector3 target, Lens lens) => target + Offset;
}
