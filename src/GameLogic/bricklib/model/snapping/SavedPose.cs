namespace KOBUModelImporter;

/// <summary>Remembers where a transform stands, so that a probe can move it and put it back.</summary>
/// <remarks>The local pose is kept, because a world pose would pick up rounding errors on its way back through the parents.</remarks>
internal readonly struct SavedPose(Transform transform)
{
    private readonly Vector3 position = transform.LocalPosition;
    private readonly Quaternion rotation = transform.LocalRotation;

    public void Restore() => transform.SetLocalPose(position, rotation);
}
