/*
 * Connects the run to the triggers, hits, upgrades and chassis events that it answers.
 * InitializeGameMode calls Subscribe and EndState calls Unsubscribe. Keep the two in step: a
 * vehicle handler added only to the first would go on answering after the run has ended.
 */
using ProjectVORN.Levels;

namespace ProjectVORN;

// What a run listens to while it lasts.
public partial class StateBaseGameMode
{
    private void Subscribe()
    {
        Events.AddListener<EnvironmentTriggerEvent>(OnLevelTrigger);
        Events.AddListener<DriverTriggerEvent>(OnDriverTrigger);
        Events.AddListener<CollectableTriggerEvent>(OnCollectablePickup);
        Events.AddListener<ContentUnlockTriggerEvent>(OnContentUnlockTrigger);
        Vehicle.CollisionEvents.OnHitTriggerAction += OnCarCollisionHit;
        Vehicle.CollisionEvents.OnHitCollisionAction += OnCarCollisionHit;
        // Handlers run in the order in which they are added. AddUpgrade stays last because it
        // refreshes the health bar, which must already show what OnVehicleHeal restored.
        Vehicle.OnVehicleUpgrade += OnVehicleHeal;
        Vehicle.OnVehicleUpgrade += OnUpgradeVehicleFuelConsumption;
        Vehicle.OnVehicleUpgrade += OnUpgradeVehicleFuel;
        Vehicle.OnVehicleUpgrade += AddUpgrade;
        Vehicle.ChassisComponent.OnChassisDestroyEvent += VehicleDestroyed;
    }

    private void Unsubscribe()
    {
        Events.RemoveAll();
        Vehicle.CollisionEvents.OnHitTriggerAction -= OnCarCollisionHit;
        Vehicle.CollisionEvents.OnHitCollisionAction -= OnCarCollisionHit;
        Vehicle.OnVehicleUpgrade -= OnVehicleHeal;
        Vehicle.OnVehicleUpgrade -= OnUpgradeVehicleFuelConsumption;
        Vehicle.OnVehicleUpgrade -= OnUpgradeVehicleFuel;
        Vehicle.OnVehicleUpgrade -= AddUpgrade;
        Vehicle.ChassisComponent.OnChassisDestroyEvent -= VehicleDestroyed;
    }
}
