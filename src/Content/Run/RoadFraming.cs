namespace Vorn.Content;

/// <summary>Backs the follow camera away so that the road stays in the picture: under a high jump, and ahead in a narrow window.</summary>
public sealed class RoadFraming(Body car, CameraOffset shift) : Component
{
    /// <summary>Road down to this far below the car is in view anyway.</summary>
    private const float SeenDepth = 3.5f;

    private const float GreatestDepth = 20;
    private const float SecondsAhead = 0.7f;
    private const float SmoothingSeconds = 0.35f;
    private const float UsualAspect = 16f / 9;

    /// <summary>How far the camera backs away in a window half as wide as usual.</summary>
    private const float NarrowRetreat = 18;

    private static readonly int Ground = Layers.Mask(Layers.Environment);

    /// <summary>The shift, down and back, for each unit of depth that would be out of view.</summary>
    private static readonly Vector3 ShiftPerDepth = new(0, -0.48f, -0.8f);

    private float _hidden;
    private float _hiddenRate;

    protected override void OnAfterFrame()
    {
        // The camera reacts to where the car is heading, so that it is there in time.
        var place = car.Transform.Position;
        var heading = place + car.Velocity with { Y = MathF.Max(0, car.Velocity.Y) / 2 } * SecondsAhead;
        var depth = MathF.Max(DepthBelow(place), DepthBelow(heading));
        _hidden = Maths.SmoothDamp(_hidden, MathF.Max(0, depth - SeenDepth), ref _hiddenRate, SmoothingSeconds, Time.Delta);

        var narrowness = Maths.Clamp01(UsualAspect / (Camera.Main?.Aspect ?? UsualAspect) - 1);
        shift.Offset = ShiftPerDepth * _hidden + Vector3.Back * (NarrowRetreat * narrowness);
    }

    /// <summary>Zero over a gap and inside a hill.</summary>
    private static float DepthBelow(Vector3 place) =>
        Physics.Raycast(place, Vector3.Down, out var hit, 3 * GreatestDepth, Ground) ? MathF.Min(hit.Distance, GreatestDepth) : 0;
}
