namespace Vorn.Content;

/// <summary>The single bricks that scatter from a car each time that it loses a stage.</summary>
internal static class LooseBrickPool
{
    public static Template Of(Plastic[] colours)
    {
        var bricks = colours.Select(Brick).ToList();
        return new Template("Loose Bricks", () =>
        {
            var pool = new SceneObject("").Add<ObjectPool>();
            bricks.ForEach(brick => pool.Add(brick));
            return pool.Object;
        });
    }

    /// <summary>All are let go at one point, so each carries its model a little off it, and askew so that it tumbles.</summary>
    private static Template Brick(Plastic colour, int index)
    {
        var model = StagedModel.Solid("Brick", Bricks.Brick(1 + index % 2, 2, colour).Centred(y: -1.5f), StudDetail.Modelled);
        return new Template($"Loose Brick {index}", () =>
        {
            var root = new SceneObject("") { Layer = GameLayers.Debris };
            root.Add(new Body { Bounciness = 0.45f });
            var brick = model.Instantiate(root.Transform);
            brick.Layer = GameLayers.Debris;
            brick.Transform.SetLocalPose(
                new Vector3(1.4f - index, 0.6f * index, 0.7f * (index % 2)), Quaternion.Euler(35 + 40 * index, 50 * index, 20));
            brick.Add(new BoxCollider { Size = brick.Require<MeshRenderer>().Mesh!.Bounds.Size });
            return root;
        });
    }
}
