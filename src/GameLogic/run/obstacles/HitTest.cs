/// <summary>The trigger of a breakable obstacle; it reports the first thing on its layers that enters.</summary>
public sealed class HitTest : Component
{
    public CollisionTest Script = null!;
    public required BoxCollider MyCollider;
    public int HitLayer;

    /// <summary>The hitting body's velocity, and the centre and size of the trigger in the world.</summary>
    public delegate void TriggerEvent(Vector3 paramDir, Vector3 paramWorldPosition, Vector3 paramColliderSize);

    public event TriggerEvent? Hit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HitLayer.IsInLayerMask(other.Object) || Script._hit)
        {
            return;
        }

        Script._hit = true;
        if (other.Body is { } body)
        {
            Hit?.Invoke(body.Velocity, MyCollider.Bounds.Center, MyCollider.Bounds.Size * Transform.Scale.X);
        }

        MyCollider.Enabled = false;
    }
}
