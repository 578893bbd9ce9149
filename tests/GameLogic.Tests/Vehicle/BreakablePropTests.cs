/*
 * Drives a body into the trigger of a breakable prop and reads what is left of its brick group.
 * The collider on the trigger turns the contact into damage for the group, which sheds its stages
 * as its health falls. A body outside the hit layers changes nothing.
 */
namespace Vorn.Tests;

public sealed class BreakablePropTests : HostedTest
{
    private const int CarLayer = 31;

    /// <summary>A body at 12 a second enters the trigger: it deals the group's whole budget of 100 and its speed, less armour.</summary>
    [Theory]
    [InlineData(CarLayer, 0, 0, 4)]
    [InlineData(CarLayer, 1, 88.8f, 0)]
    [InlineData(CarLayer - 1, 0, 100, 0)]
    public void A_body_on_the_prop_layers_that_runs_into_it_costs_the_group_its_budget_and_its_speed(
        int layer, float armour, float health, int thrown)
    {
        var prop = new SceneObject("Prop");
        var bricks = prop.Add(new BrickController { BasePartPrefab = new Template("Holder", StageHolder.Make) });
        var group = bricks.MainGroup = prop.AddChild("Group").Add(new BrickGroup
        {
            Controller = bricks,
            DamageStrength = armour,
            PartPrefabs = [.. Enumerable.Repeat(new Template("Stage", () => new SceneObject("")), 4)],
        });
        bricks.Groups.Add(group);
        var trigger = prop.AddChild("Trigger");
        trigger.Add(new BoxCollider { IsTrigger = true, Size = Vector3.One });
        var hits = trigger.Add(new DestructablePropCollider { Group = group, HitLayer = Layers.Mask(CarLayer) });
        // No build call is made here: once this component is added, after the group and the
        // collider, all four stages must stand and both modifiers must read 1.
        prop.Add(new DestructableProp { Controller = bricks });
        Assert.Equal(4, group.DetachedObjects.Count(stage => stage.Object.ActiveSelf));
        Assert.Equal((1, 1), (hits.DamageModifier, hits.ForceModifier));

        var car = new SceneObject("Car") { Layer = layer, Transform = { Position = Vector3.Back * 3 } };
        car.Add<SphereCollider>();
        car.Add(new Body { UseGravity = false }).Velocity = Vector3.Forward * 12;
        Run(1);
        // Armour of 1 lets a tenth through: (100 + 12) × 0.1 = 11.2 leaves 88.8, and the first
        // stage only goes once 25 is lost.
        Assert.Equal(health, group.MainHealth, 0.01f);
        Assert.Equal(thrown, group.DetachedObjects.Count(stage => stage.Object.Transform.Parent is null));
    }
}
