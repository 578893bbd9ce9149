namespace Vorn.Content;

/// <summary>Turns brick models into ones that are built up, and knocked apart, a stage at a time.</summary>
public static class StagedModel
{
    private static readonly Template Holder = new("Stage", () =>
    {
        GameLayers.SetRules();
        var holder = new SceneObject("") { Layer = GameLayers.Debris };
        var body = holder.AddChild("Body");
        body.Add(new Body { Mass = 10, Bounciness = 0.3f, Friction = 0.7f });
        body.Add<BoxCollider>();
        holder.AddChild("Bricks").Add(new SyncTransform { target = body.Transform });
        return holder;
    });

    /// <summary>A model that grows from the ground up. It shows nothing until its <see cref="BrickController"/> is initialised.</summary>
    public static Template<BrickController> Of(string name, Func<BrickModel> model, int stages, StudDetail studs = StudDetail.Auto)
    {
        var layers = new Lazy<List<Template>>(() => Stages(Layers(model(), stages), studs));
        return new(name, () => AddTo(new SceneObject(""), layers.Value));
    }

    /// <summary>One template for each set of bricks. Keep the list: its meshes are merged on first use and then shared.</summary>
    public static List<Template> Stages(IEnumerable<BrickModel> sets, StudDetail studs = StudDetail.Auto) =>
        [.. sets.Select(bricks => Solid("Bricks", bricks, studs))];

    /// <summary>A model in one piece.</summary>
    public static Template Solid(string name, BrickModel bricks, StudDetail studs = StudDetail.Auto)
    {
        var mesh = new Lazy<Mesh>(bricks.ToMesh);
        return new Template(name, () => new SceneObject("").AddBricks(mesh.Value, studs).Object);
    }

    /// <summary>
    /// Makes an object the root of a model with these stages as its main group. The first leaves first and is built last.
    /// </summary>
    public static BrickController AddTo(SceneObject root, List<Template> stages)
    {
        var controller = root.Add(new BrickController { BasePartPrefab = Holder });
        controller.MainGroup = controller.AddGroup(BrickController.Position.Center, stages);
        return controller;
    }

    public static BrickGroup AddGroup(this BrickController controller, BrickController.Position position, List<Template> stages)
    {
        var name = position.ToString();
        var group = controller.Object.AddChild(name).Add(new BrickGroup
        {
            Name = name,
            Controller = controller,
            Position = position,
            PartPrefabs = stages,
        });
        controller.Groups.Add(group);
        return group;
    }

    /// <summary>Sets of about as many pieces each, the topmost first.</summary>
    private static IEnumerable<BrickModel> Layers(BrickModel model, int count)
    {
        var pieces = model.OrderByDescending(piece => piece.Bounds.Min.Y).ToList();
        return pieces.Index()
            .GroupBy(entry => entry.Index * count / pieces.Count, entry => entry.Item)
            .Select(layer => BrickModel.Of([.. layer]));
    }
}
