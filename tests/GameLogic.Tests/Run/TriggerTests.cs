/*
 * Drives a car with two sensors along the road and records the events that arise. The vehicle's
 * sensor picks up collectibles, level triggers and content unlocks, and the driver's head reports
 * obstacles on the hitting layer. Both report through the EventManager of the
 * PlayerTriggerController, which the tests listen to. The car has to be built and initialized
 * before listeners are added, and the order of events follows the z positions of the things.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.Levels;

namespace Vorn.Tests;

/// <summary>What the vehicle and its driver touch on the road, and the events that come of it.</summary>
public sealed class TriggerTests : HostedTest
{
    private const int Hitting = 8;

    [Fact]
    public void A_drive_through_uses_up_each_thing_once_and_the_driver_is_hit_once()
    {
        // Switched on before the drive, because the last check reads the unlocks back from the
        // log.
        Outside.Analytics.Enabled = true;
        var seen = new List<string>();
        var (car, controller) = Car();
        var events = controller.EventManager;
        events.AddListener<CollectableTriggerEvent>(e => seen.Add($"{e.CollectableType}"));
        events.AddListener<EnvironmentTriggerEvent>(e => seen.Add($"{e.TriggerType}"));
        events.AddListener<ContentUnlockTriggerEvent>(e => seen.Add(e.unlockData.NPC!.Name));
        events.AddListener<DriverTriggerEvent>(_ => seen.Add("hit"));

        // The trigger sits on a child, and it is this child, not its parent, that goes inactive
        // when the can is taken.
        var can = Place(new SceneObject("Loose"), 5).AddChild("Can").Add(new CollectibleTrigger(CollectableType.Fuel));
        can.Object.Add(new BoxCollider { IsTrigger = true });
        var finish = Touchable(new LevelTrigger(EnvirontmentTriggerType.Finish), 10);
        Touchable(new ContentUnlockTrigger(ContentUnlockTriggerType.NPC, Figure("Pia")), 15);
        Touchable(new ContentUnlockTrigger(ContentUnlockTriggerType.NPC, Figure("Bo")), 20);
        // Two branches one after the other reach the driver's head, but only one "hit" may be
        // recorded.
        foreach (var z in (float[])[25, 28])
        {
            Place(new SceneObject("Branch") { Layer = Hitting }, z).Add<BoxCollider>();
        }

        // 0.3 seconds cover 6 units, past the can at 5 but short of the finish at 10.
        Run(0.3f);
        Assert.False(can.Object.ActiveSelf);
        Run(1.5f);
        (car.Position, car.Velocity) = (new Vector3(0, 0, 12), new Vector3(0, 0, -20));
        // Back from 12 to 6 over the finish line's place. The list must not grow, since what was
        // used up does not trigger again.
        Run(0.3f);

        Assert.Equal(["Fuel", "Finish", "Pia", "Bo", "hit"], seen);
        // The finish object is destroyed after use, whereas the can is only deactivated.
        Assert.False(finish.IsAlive());
        Assert.Equal(
            ["Analytics: NPC Found, npc_name=Pia", "Analytics: NPC Found, npc_name=Bo"],
            Logged.Select(line => line.Text).Where(text => text.StartsWith("Analytics:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_vehicle_trigger_that_is_switched_off_sees_nothing_and_a_missing_bus_is_made()
    {
        var (_, controller) = Car();
        var seen = 0;
        controller.EventManager.AddListener<CollectableTriggerEvent>(_ => seen++);
        // The car is built without an EventManager, so initializing the controller creates one and
        // logs this warning.
        Assert.Contains(Logged, line => line is (LogLevel.Warning, "No EventManager-component on Car. Created one"));
        // Set after initialization, so the flag has to be checked at the touch itself. The car
        // still covers 12 units and passes the can at 5, which must stay active.
        controller.VehicleTrigger!.TriggerIsActive = false;
        var can = Place(new SceneObject("Loose"), 5).AddChild("Can").Add(new CollectibleTrigger(CollectableType.Coin));
        can.Object.Add(new BoxCollider { IsTrigger = true });

        Run(0.6f);
        Assert.Equal((0, true), (seen, can.Object.ActiveSelf));
    }

    private static SceneObject Place(SceneObject thing, float z)
    {
        thing.Transform.Position = new Vector3(0, 0, z);
        return thing;
    }

    private static SceneObject Touchable(Component trigger, float z)
    {
        var thing = Place(new SceneObject(trigger.GetType().Name), z);
        thing.Add(trigger);
        thing.Add(new BoxCollider { IsTrigger = true });
        return thing;
    }

    private static ContentUnlockData Figure(string name) => new() { NPC = new NpcAsset { Name = name } };

    /// <summary>
    /// Both sensors are trigger colliders, so the car passes through the branches without being
    /// stopped. The head sits slightly ahead and has its own mask.
    /// </summary>
    private static (Body, PlayerTriggerController) Car()
    {
        var car = new SceneObject("Car").Add(new Body { UseGravity = false, Velocity = new Vector3(0, 0, 20) });
        var sensor = car.Object.AddChild("Sensor");
        sensor.Add(new BoxCollider { IsTrigger = true });
        var head = car.Object.AddChild("Head", new Vector3(0, 0, 0.5f));
        head.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        var controller = car.Object.Add(new PlayerTriggerController
        {
            VehicleTrigger = sensor.Add<PlayerVehicleTrigger>(),
            DriverTrigger = head.Add(new DriverTrigger { HitLayers = Layers.Mask(Hitting) }),
        });
        // Runs after both triggers are assigned. The tests fetch the EventManager only afterwards,
        // once it is sure to exist.
        controller.Initialize();
        return (car, controller);
    }
}
