/// <summary>Slides background layers against the travel of the camera that it sits on, and lets them drift by themselves.</summary>
public sealed class SimpleParallax : Component
{
    private const float WrapAtX = -3062;

    public Transform[] objectsToParallax = [];
    public Vector3 parallaxAxis;
    public float parallaxSpeed;

    private Vector3 _camPrevPos;
    private Vector3 _initialBGPos;

    protected override void OnFirstFrame()
    {
        _initialBGPos = objectsToParallax.LastOrDefault()?.LocalPosition ?? default;
        _camPrevPos = Transform.Position;
    }

    protected override void OnAfterFrame()
    {
        var travel = Transform.Position.Z - _camPrevPos.Z;
        foreach (var layer in objectsToParallax)
        {
            var from = layer.LocalPosition.X < WrapAtX ? _initialBGPos : layer.LocalPosition;
            layer.LocalPosition = from + parallaxAxis * ((travel - Time.Delta) * parallaxSpeed);
        }

        _camPrevPos = Transform.Position;
    }
}
