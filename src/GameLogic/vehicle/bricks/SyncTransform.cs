/// <summary>Keeps its object on another's pose, as the bricks of a loose stage stay on their body.</summary>
public sealed class SyncTransform : Component
{
    public Transform? target;
    public bool syncPosition = true;
    public bool syncScale = true;
    public bool syncRotation = true;

    // Offsets from the target. Each copy clears them first, so the copy is exact.
    public float rotationError;
    public Quaternion rotationError3D = Quaternion.Identity;
    public Vector3 positionError;

    public void SyncScale()
    {
        if (syncScale && target.IsAlive())
        {
            Transform.LocalScale = target.LocalScale;
        }
    }

    public void Sync()
    {
        if (!target.IsAlive())
        {
            return;
        }

        if (syncPosition)
        {
            positionError = Vector3.Zero;
            Transform.Position = target.Position;
        }

        if (syncRotation)
        {
            rotationError3D = Quaternion.Identity;
            Transform.Rotation = target.Rotation;
        }
    }

    public void ResetError()
    {
        rotationError = 0;
        rotationError3D = Quaternion.Identity;
        positionError = Vector3.Zero;
    }

    protected override void OnFirstFrame()
    {
        SyncScale();
        Sync();
    }

    protected override void OnFrame() => Sync();
}
