namespace Vorn.Engine;

/// <summary>Gives the camera on its object the view of the foremost virtual camera, and its own view back when there is none.</summary>
public sealed class CameraDirector : Component
{
    private static readonly List<CameraDirector> Running = [];

    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _own;

    /// <summary>Raised once a frame when the camera stands where it will draw from, for whatever is pinned to its view.</summary>
    public event Action? Placed;

    /// <summary>The virtual camera being shown.</summary>
    public VirtualCamera? Live { get; private set; }

    internal static void RunAll()
    {
        foreach (var director in Running)
        {
            if (director.Get<Camera>() is { } camera)
            {
                director.Direct(camera);
                Log.Guard(director.Placed, director);
            }
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private void Direct(Camera camera)
    {
        if (VirtualCamera.Foremost() is var next && next != Live)
        {
            Cut(camera, next);
        }

        if (Live is not null)
        {
            camera.FieldOfView = Live.FieldOfView ?? _own.FieldOfView;
            var (position, rotation) = Live.Advance(new Lens(camera.FieldOfView, camera.Aspect));
            Transform.SetPose(position, rotation);
        }
    }

    private void Cut(Camera camera, VirtualCamera? next)
    {
        if (Live is null)
        {
            _own = (Transform.LocalPosition, Transform.LocalRotation, camera.FieldOfView);
        }
        else if (next is null)
        {
            Transform.SetLocalPose(_own.Position, _own.Rotation);
            camera.FieldOfView = _own.FieldOfView;
        }

        Live = next;
        Live?.Snap();
    }
}
