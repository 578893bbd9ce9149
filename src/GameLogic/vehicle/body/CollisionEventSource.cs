/// <summary>Offers its object's contact callbacks as events.</summary>
public sealed class CollisionEventSource : Component
{
    /// <summary>
    /// Carries the whole contact, including its point, whereas a trigger passes on just the other
    /// collider.
    /// </summary>
    public delegate void CollisionDelegate(Collision collision);

    public delegate void TriggerDelegate(Collider other);

    /// <summary>
    /// Handlers are held strongly, so a subscriber that goes away before this component should
    /// unsubscribe.
    /// </summary>
    public event CollisionDelegate? EventCollisionEnter;
    public event CollisionDelegate? EventCollisionExit;
    public event CollisionDelegate? EventCollisionStay;
    public event TriggerDelegate? EventTriggerEnter;
    public event TriggerDelegate? EventTriggerExit;
    public event TriggerDelegate? EventTriggerStay;

    /// <summary>
    /// Subscribers run at once, inside the callback and in the order they were added; an exception
    /// in one keeps the later ones from running. With no subscriber the contact is dropped, not
    /// stored.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision) => EventCollisionEnter?.Invoke(collision);

    protected override void OnCollisionExit(Collision collision) => EventCollisionExit?.Invoke(collision);

    protected override void OnCollisionStay(Collision collision) => EventCollisionStay?.Invoke(collision);

    protected override void OnTriggerEnter(Collider other) => EventTriggerEnter?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => EventTriggerExit?.Invoke(other);

    protected override void OnTriggerStay(Collider other) => EventTriggerStay?.Invoke(other);
}
