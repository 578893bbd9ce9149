namespace Vorn.Engine;

/// <summary>Shifts the view of the virtual camera on the same object after it has been placed and aimed.</summary>
public sealed class CameraOffset : Component
{
    /// <summary>In the camera's own axes.</summary>
    public Vector3 Offset { get; set; }
}
