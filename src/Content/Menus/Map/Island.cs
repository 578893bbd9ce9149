namespace Vorn.Content;

/// <summary>One region's map. Places are x and z in world units, as the camera sees them: to the right, and away.</summary>
public sealed partial class Island
{
    /// <summary>The bricks are laid at this angle to the view, so that buildings show two of their sides.</summary>
    public const float GridYaw = 24;

    /// <summary>Turns a model's front towards the camera, in line with the bricks.</summary>
    public const float FrontYaw = 180 + GridYaw;

    private const float PropScale = 0.56f;
    private const float PropSpacing = 3.8f;

    private readonly Lazy<Mesh> _scenery;

    public Island() => _scenery = new Lazy<Mesh>(BuildScenery);

    public required string RegionId { get; init; }

    public required Site[] Sites { get; init; }

    /// <summary>The colours of the level ground, which lie in patches.</summary>
    public required Plastic[] Ground { get; init; }

    /// <summary>The colours of a hill's terraces, from its foot up.</summary>
    public required Plastic[] Terraces { get; init; }

    public required Plastic Shore { get; init; }

    public required Plastic Sea { get; init; }

    public required Plastic Road { get; init; }

    /// <summary>The points that the road winds through.</summary>
    public required Vector2[] Route { get; init; }

    public required (float X, float Z, float Radius, int Terraces)[] Hills { get; init; }

    public required (float X, float Z, float Radius)[] Lakes { get; init; }

    /// <summary>What is strewn over the free ground.</summary>
    public required Func<BrickModel[]> Plants { get; init; }

    /// <summary>What stands, or floats, at a place of its own.</summary>
    public required Func<(BrickModel Model, float X, float Z)[]> Features { get; init; }

    public void AddTo(SceneObject board)
    {
        var island = board.AddChild(RegionId);
        island.AddBricks(_scenery.Value, StudDetail.Shaded);
        ToyCar.AddTo(island, [.. Smoothed(Route).Select(place => Raised(place, RoadHeight))]);
        foreach (var site in Sites)
        {
            site.AddTo(island);
        }
    }

    private Mesh BuildScenery()
    {
        var mesh = new Mesh();
        var road = Smoothed(Route);
        AddGround(mesh, road);
        AddRoad(mesh, road);
        var features = Features();
        foreach (var (model, x, z) in features)
        {
            Stand(mesh, model.Scaled(PropScale).ToMesh(), new Vector2(x, z), road);
        }

        Strew(mesh, road, [.. features.Select(feature => new Vector2(feature.X, feature.Z))]);
        return mesh;
    }

    private void Strew(Mesh mesh, Vector2[] road, Vector2[] taken)
    {
        Mesh[] plants = [.. Plants().Select(plant => plant.Scaled(PropScale).ToMesh())];
        var random = new Random(Route.Length);
        for (var z = Middle.Y - Reach.Y; z < Middle.Y + Reach.Y; z += PropSpacing)
        {
            for (var x = -Reach.X; x < Reach.X; x += PropSpacing)
            {
                var jitter = new Vector2(random.NextSingle(), random.NextSingle()) * PropSpacing * 0.6f;
                var place = CellMiddle(CellAt(new Vector2(x, z) + jitter));
                var isInGrove = Noise.Perlin((place.X * 0.11f) + 40, (place.Y * 0.11f) + 9) > 0.3f + (random.NextSingle() * 0.35f);
                if (isInGrove && IsFree(place, road) && taken.All(other => Vector2.Distance(other, place) > PropSpacing))
                {
                    Stand(mesh, plants[random.Next(plants.Length)], place, road);
                }
            }
        }
    }

    /// <summary>Dry, low and out of the way; a site also keeps clear the ground before it, from where a tree would hide it.</summary>
    private bool IsFree(Vector2 place, Vector2[] road) =>
        LevelAt(place, road) is >= 0 and <= 3
        && DistanceTo(road, place) > RoadWidth + 0.6f
        && Sites.All(site => Vector2.Distance(site.Place - Vector2.UnitY, place) > Site.Radius);

    private void Stand(Mesh mesh, Mesh model, Vector2 place, Vector2[] road)
    {
        var height = HeightOf(LevelAt(CellMiddle(CellAt(place)), road));
        mesh.Append(model, Matrix4x4.CreateRotationY(FrontYaw * Maths.DegToRad) * Matrix4x4.CreateTranslation(place.X, height, place.Y));
    }
}
