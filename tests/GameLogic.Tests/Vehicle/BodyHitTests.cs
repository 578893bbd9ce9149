/*
 * Checks what a moving car reports when one of its body colliders enters a trigger. The test
 * builds a car with front, rear and roof spheres, lets the physics carry it into a box at the
 * origin, and records each hit that CarBodyCollisionEvents raises. The rows vary the obstacle's
 * layer and whether it is a breakable prop.
 */
using static BrickController;

namespace Vorn.Tests;

public sealed class BodyHitTests : HostedTest
{
    private const int ObstacleLayer = 31;

    /// <summary>
    /// The car's body, at 10 a second, enters an obstacle's trigger with its front. Its chassis doubles such damage, and doubles
    /// it once more for a breakable prop.
    /// </summary>
    [Theory]
    [InlineData(ObstacleLayer, true, 40, 1)]
    [InlineData(ObstacleLayer, false, 20, 0.5f)]
    [InlineData(ObstacleLayer - 1, false, 0, 0)]
    public void A_trigger_hit_costs_the_speed_and_pushes_back_by_the_obstacle(int layer, bool isProp, float damage, float force)
    {
        var root = new SceneObject("Car") { Transform = { Position = Vector3.Back * 3 } };
        var front = root.AddChild("Front", Vector3.Forward).Add(new VehicleCollider { ColliderPosition = Position.Front });
        front.Object.Add(new SphereCollider { Radius = 0.5f });
        var rear = root.AddChild("Rear", Vector3.Back).Add(new VehicleCollider { ColliderPosition = Position.Rear });
        rear.Object.Add(new SphereCollider { Radius = 0.5f });
        var roof = root.AddChild("Roof", Vector3.Up).Add(new VehicleCollider { ColliderPosition = Position.Roof });
        roof.Object.Add(new SphereCollider { Radius = 0.5f });
        var car = root.Add(new VehicleController
        {
            Enabled = false,
            body = root.Add(new Body { UseGravity = false, Velocity = Vector3.Forward * 10 }),
            ChassisComponent = new CarChassis { BodyHitDamageTriggerModifier = 2 },
        });
        var hits = new List<(float, float, Position, bool)>();
        root.Add(new CarBodyCollisionEvents { Vehicle = car, ObstacleHitLayer = Layers.Mask(ObstacleLayer), Colliders = [rear, front], Roof = roof })
            .OnHitTriggerAction += (hitDamage, hitForce, _, part, isCoolDown) => hits.Add((hitDamage, hitForce, part, isCoolDown));

        var obstacle = new SceneObject("Obstacle") { Layer = layer };
        obstacle.Add(new BoxCollider { IsTrigger = true, Size = Vector3.One });
        if (isProp)
        {
            // The prop row's force of 1 is this ForceModifier of 0.1 times the speed of 10; an
            // obstacle without modifiers gives 0.5.
            obstacle.Add(new DestructableProp { DamageModifier = 1, ForceModifier = 0.1f });
            var bricks = obstacle.Add(new BrickController());
            obstacle.Add(new DestructablePropCollider { Group = obstacle.AddChild("Group").Add(new BrickGroup { Controller = bricks }) });
        }

        // The front sphere's edge starts at -1.5 and the box's face is at -0.5, so they meet after
        // 0.1 seconds. Stopping at 0.15 leaves the rear and roof spheres short of the box.
        Run(0.15f);
        // A row without damage expects no event at all, not one that carries zeros.
        Assert.Equal(damage > 0 ? [(damage, force, Position.Front, false)] : [], hits.Select(hit => hit with { Item1 = MathF.Round(hit.Item1, 3) }));
    }
}
