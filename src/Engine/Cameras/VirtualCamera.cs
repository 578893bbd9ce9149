namespace Vorn.Engine;

/// <summary>A viewpoint that a <see cref="CameraDirector"/> can give to the real camera while it is enabled.</summary>
/// <remarks>
/// A <see cref="CameraFollow"/> on the same object moves it after <see cref="Follow"/>, then it turns towards
/// <see cref="LookAt"/>, and a <see cref="CameraOffset"/> shifts the result. Without targets it stays as it stands.
/// </remarks>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Running = [];

    private DampedTarget _followed;
    private DampedTarget _watched;

    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>The highest is shown; among equals, the one enabled last.</summary>
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees. None keeps the real camera's.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>Seconds by which the view trails its targets along each world axis.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>The view never trails by more than this distance, so that a falling target stays in the picture.</summary>
    public float MaxLag { get; set; } = float.PositiveInfinity;

    /// <summary>Where <see cref="LookAt"/> appears, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Vector2 AimScreenPosition { get; set; } = new(0.5f, 0.5f);

    internal static VirtualCamera? Foremost()
    {
        VirtualCamera? best = null;
        foreach (var camera in Running)
        {
            if (best is null || camera.Priority >= best.Priority)
            {
                best = camera;
            }
        }

        return best;
    }

    /// <summary>Forgets the lag, so that the next frame shows the targets where they are.</summary>
    public void Snap() => _followed = _watched = default;

    /// <summary>Moves on by one frame and returns the pose for the real camera.</summary>
    internal (Vector3 Position, Quaternion Rotation) Advance(Lens lens)
    {
        if (Follow.IsAlive() && Get<CameraFollow>() is { Enabled: true } follow)
        {
            Transform.Position = follow.Place(_followed.Track(Follow, Damping, MaxLag), lens);
        }

        if (LookAt.IsAlive())
        {
            Aim(_watched.Track(LookAt, Damping, MaxLag) - Transform.Position, lens.Through(AimScreenPosition).Normalized);
        }

        var shift = Get<CameraOffset>() is { Enabled: true } offset ? Transform.TransformDirection(offset.Offset) : Vector3.Zero;
        return (Transform.Position + shift, Transform.Rotation);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    /// <summary>Turns so that a direction in the camera's own space points at the target, keeping the horizon level.</summary>
    private void Aim(Vector3 toTarget, Vector3 ray)
    {
        var direction = toTarget.Normalized;
        if (direction == Vector3.Zero)
        {
            return;
        }

        var upright = MathF.Sqrt((ray.Y * ray.Y) + (ray.Z * ray.Z));
        var elevation = MathF.Asin(Maths.Clamp(direction.Y / upright, -1, 1));
        var pitch = MathF.Atan2(ray.Y, ray.Z) - elevation;
        var yaw = MathF.Atan2(direction.X, direction.Z) - MathF.Atan2(ray.X, upright * MathF.Cos(elevation));
        Transform.Rotation = Quaternion.Euler(pitch * Maths.RadToDeg, yaw * Maths.RadToDeg, 0);
    }
}
