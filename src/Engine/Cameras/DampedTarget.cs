namespace Vorn.Engine;

/// <summary>A point that trails a transform. It starts on its first target and glides over to any later one.</summary>
internal struct DampedTarget
{
    private Vector3? _lastSeen;
    private Vector3 _lag;

    public Vector3 Track(Transform target, Vector3 damping, float maxLag)
    {
        var position = target.Position;
        var moved = position - (_lastSeen ?? position);
        _lastSeen = position;
        _lag = new Vector3(Lag(_lag.X, moved.X, damping.X), Lag(_lag.Y, moved.Y, damping.Y), Lag(_lag.Z, moved.Z, damping.Z));
        _lag = _lag.ClampLength(maxLag);
        return position - _lag;
    }

    /// <summary>Exact for a target that moved evenly through the frame, so uneven frames do not shake the picture.</summary>
    private static float Lag(float lag, float moved, float damping)
    {
        if (damping <= 0)
        {
            return 0;
        }

        var elapsed = Time.Delta / damping;
        var kept = MathF.Exp(-elapsed);
        return (lag * kept) + (elapsed > 0 ? moved * (1 - kept) / elapsed : moved);
    }
}
