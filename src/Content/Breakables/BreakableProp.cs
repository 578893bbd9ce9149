namespace Vorn.Content;

/// <summary>
/// The recipe for a thing on the road that flies apart when the car runs into it, and costs the car some bricks and speed.
/// </summary>
public static class BreakableProp
{
    /// <summary>The tallest car's bumper would pass over anything lower.</summary>
    private const float LeastTriggerHeight = 3;

    /// <summary>What a prop of weight 1 gives back, for each unit of the car's speed.</summary>
    private const float Damage = 0.4f, Push = 0.1f;

    /// <summary>The pieces leave as fast as the car comes, so that they arc over it in full view.</summary>
    private const float Throw = 1;

    /// <param name="weight">At 1, hitting it flat out costs the starter car a stage of its front.</param>
    /// <param name="pieces">What it breaks into, each standing in its place. Together they stand on the origin.</param>
    public static Template Of(string name, float weight, Func<BrickModel[]> pieces)
    {
        var parts = new Lazy<(List<Template> Stages, Bounds Bounds)>(() => Prepare(pieces()));
        return new Template(name, () =>
        {
            var root = new SceneObject("");
            var bricks = StagedModel.AddTo(root, parts.Value.Stages);
            root.Add(new DestructableProp { Controller = bricks, DamageModifier = Damage * weight, ForceModifier = Push * weight });
            bricks.MainGroup.PartsVelocitySpeed = Throw;
            bricks.MainGroup.ConnectCollider = AddTrigger(root, bricks.MainGroup, parts.Value.Bounds);
            return root;
        });
    }

    private static (List<Template>, Bounds) Prepare(BrickModel[] pieces) => (StagedModel.Stages(pieces), BrickModel.Of(pieces).Bounds);

    private static BoxCollider AddTrigger(SceneObject root, BrickGroup group, Bounds bounds)
    {
        var size = bounds.Size with { Y = MathF.Max(bounds.Max.Y, LeastTriggerHeight) };
        var trigger = root.AddChild("Trigger", bounds.Center with { Y = size.Y / 2 });
        trigger.Layer = GameLayers.Obstacles;
        trigger.Add(new DestructablePropCollider { Group = group, HitLayer = Layers.Mask(GameLayers.Vehicle) });
        return trigger.Add(new BoxCollider { IsTrigger = true, Size = size });
    }
}
