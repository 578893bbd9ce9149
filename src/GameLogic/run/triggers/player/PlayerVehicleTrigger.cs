using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>Uses up the pickups, discoveries and level triggers that the vehicle touches, and queues one event for each.</summary>
public sealed class PlayerVehicleTrigger : PlayerTrigger
{
    private static readonly CollectibleTriggerHandler Pickups = new();
    private static readonly ContentUnlockTriggerHandler Discoveries = new();
    private static readonly EnvironmentTriggerHandler LevelTriggers = new();

    private string _collectibleSpawner = "";

    public override void OnTrigger(GameTriggerEvent eventToTrigger) => Events.OrNone()?.QueueEvent(eventToTrigger);

    protected override void OnFirstFrame() => _collectibleSpawner = Scene.Find<CollectibleSpawner>()?.pickUpPool ?? "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!TriggerIsActive || !other.IsRunning || other.Get<ITrigger>() is not { } trigger)
        {
            return;
        }

        if (trigger.TriggerType != TriggerTypes.Collectible)
        {
            // The object lingers to the end of the frame, which may hold further steps.
            other.Enabled = false;
            other.Object.Destroy();
            var isDiscovery = trigger.TriggerType == TriggerTypes.ContentUnlock;
            OnTrigger(isDiscovery ? Discoveries.GetTriggerEvent(trigger) : LevelTriggers.GetTriggerEvent(trigger));
        }
        else if (TryPickUp(other))
        {
            OnTrigger(Pickups.GetTriggerEvent(trigger));
        }
    }

    private bool TryPickUp(Collider pickup)
    {
        switch (pickup.Transform.Parent?.Object.GetInChildren<Collectible>())
        {
            case null:
                pickup.Object.SetActive(false);
                return true;
            // One that is flying in may be met again when the vehicle outruns it, and must not count twice.
            case { IsCollected: false } collectible:
                collectible.Collect(Transform.Parent ?? Transform, _collectibleSpawner);
                return true;
            default:
                return false;
        }
    }
}
