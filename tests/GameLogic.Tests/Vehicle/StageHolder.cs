namespace Vorn.Tests;

/// <summary>A holder for a brick group's stages, as a car has it: a body that the bricks follow, on a layer that rays pass through.</summary>
internal static class StageHolder
{
    public static SceneObject Make()
    {
        var holder = new SceneObject("") { Layer = Layers.IgnoreRays };
        var body = holder.AddChild("Body").Add<Body>();
        body.Object.Add<BoxCollider>();
        holder.AddChild("Bricks").Add(new SyncTransform { target = body.Transform });
        return holder;
    }
}
