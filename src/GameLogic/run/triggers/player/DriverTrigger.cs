namespace ProjectVORN;

/// <summary>Reports, at once and only once, that the driver has been hit.</summary>
public sealed class DriverTrigger : PlayerTrigger
{
    public override void OnTrigger(GameTriggerEvent eventToTrigger)
    {
        if (Events.IsAlive() && Events.HasListeners<DriverTriggerEvent>())
        {
            Events.TriggerEvent(eventToTrigger);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HitLayers.IsInLayerMask(other.Object) && TriggerIsActive)
        {
            TriggerIsActive = false;
            OnTrigger(new DriverTriggerEvent());
        }
    }
}
