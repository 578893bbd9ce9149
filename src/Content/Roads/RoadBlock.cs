namespace Vorn.Content;

/// <summary>Closes the road behind the car as old segments are cleared away, so that it cannot reverse off the end of the world.</summary>
internal sealed class RoadBlock(RoadGenerator road) : Component
{
    private static readonly Lazy<Mesh> Barrier = new(() => Roadside.RoadBlock().ToMesh());

    private int _oldest;

    public static void AddTo(SceneObject segment, Vector3 place)
    {
        var block = segment.AddChild("Road Block", place);
        block.Layer = Layers.Default;
        block.AddBricks(Barrier.Value);
        block.Add(new BoxCollider { Center = new Vector3(0, 10, -2), Size = new Vector3(20, 20, 5), Frictionless = true });
    }

    /// <summary>The oldest segment stays beyond the block, as scenery.</summary>
    protected override void OnFrame()
    {
        if (road.Segments is [var oldest, ..] && oldest.Index > _oldest)
        {
            _oldest = oldest.Index;
            AddTo(oldest.Object, oldest.Exit.LocalPosition);
        }
    }
}
