/*
 * Turns a route and a landscape into the tree of objects for one road segment. The constructor
 * does the work that can be shared, making the meshes, the collision, the scenery and the island
 * templates; each Build then makes a fresh tree around them. Build lays the road first, then puts
 * obstacles, pickups and water under a child that starts inactive, adds the nodes, and sets the
 * layer and the collider last. The route must be finished before it comes here, since what the
 * constructor derives from it is not updated later.
 */
using ProjectVORN;
using ProjectVORN.Levels;

namespace Vorn.Content;

/// <summary>Makes a segment template of a route in a landscape. Its meshes are built once, with the template.</summary>
public sealed class SegmentKit
{
    /// <summary>
    /// With rows 2 long, this puts a node at every 6 units.
    /// </summary>
    private const int RowsPerNode = 3;

    private readonly Route _route;
    private readonly Landscape _land;
    private readonly Mesh _road;
    private readonly Scenery _scenery;
    private readonly CollisionMesh _collision;
    /// <summary>
    /// Null when the route has things of its own, a ramp, no slope at all or no level stretch that
    /// is long enough; no hazard is placed then.
    /// </summary>
    private readonly float? _hazardAt;
    private readonly List<(Deck Deck, Template Template)> _islands;

    public SegmentKit(Route route, Landscape land)
    {
        _route = route;
        _land = land;
        _hazardAt = route.PlaceForHazard();
        _road = new RoadMesh(route, land).Build();
        _collision = RoadCollision.Of(route);
        _scenery = new Scenery(route, land);
        // Has to come after _land is set, because Island reads it.
        _islands = [.. route.Decks.Where(deck => deck.IsIsland).Select(deck => (deck, Island(deck)))];
    }

    public Template Template => field ??= new Template(_route.Name, () => Build(Vector3.Zero));

    /// <summary>The segment's tree, with the route beginning at an offset from its root.</summary>
    public SceneObject Build(Vector3 offset)
    {
        var root = new SceneObject("") { Tag = (_route.Surface ?? _land.Road).Tag };
        var exit = root.AddChild("Exit", offset + Vector3.Forward * _route.Length);
        // Without an offset the root itself is the road. StartSegment passes one, so there the
        // road hangs on a child and the root stays at the origin.
        var ground = offset == Vector3.Zero ? root : root.AddChild("Road", offset);
        ground.AddBricks(_road);
        _scenery.AddTo(ground);

        var features = ground.AddChild("Features");
        AddFeatures(features);
        features.SetActive(false);
        AddNodes(ground);

        // Last, because children start on their parent's layer, and only the road itself may count as ground.
        ground.Layer = Layers.Environment;
        // Matters when the road is a child: the collider sits on it, not on the root, and needs
        // the surface's tag too.
        ground.Tag = root.Tag;
        ground.Add(new MeshCollider { Mesh = _collision });
        root.Add(new LevelSegment { Exit = exit.Transform, ActivatedObjects = [features] });
        return root;
    }

    /// <summary>
    /// Each array becomes one path, numbered by its place among the arguments.
    /// </summary>
    private static void AddPaths(SceneObject owner, params Vector3[][] paths)
    {
        var set = owner.Add(new SegmentNodes { nodePaths = [.. paths.Select((_, i) => new NodePath { pathIndex = i })] });

        // Pickups are laid in the order of the tree, so that is the order of the road, whichever path a node is on.
        foreach (var (point, path) in paths.SelectMany((points, i) => points.Select(point => (point, i))).OrderBy(node => node.point.Z))
        {
            set.nodePaths[path].nodes.Add(owner.AddChild("Node", point).Add(new Node { nodes = set, pathIndex = path }));
        }
    }

    /// <summary>Where a car that has jumped onto the deck is back on its wheels.</summary>
    private static Vector3[] NodesOf(Deck deck) =>
        [.. Enumerable.Range(4, (int)(deck.Length / 6) - 4).Select(i => new Vector3(0, deck.Height, deck.Z + 6 * i))];

    private void AddNodes(SceneObject ground)
    {
        // Ramps and landing zones count as flown over, so on Brook the nodes go from z = 48
        // straight to z = 120. The extra one in the range falls on the segment's very end, where
        // RowAt clamps to the last row.
        var main = Enumerable.Range(0, _route.Rows.Count / RowsPerNode + 1)
            .Select(i => i * RowsPerNode * RoadRow.Length)
            .Where(z => _route.RowAt(z) is { IsFlownOver: false, Stretch: not Stretch.Gap })
            .Select(z => new Vector3(0, _route.HeightAt(z), z));
        // Path 0 is the main road and each fixed deck adds another. On Boardwalk the main path
        // breaks off at 48 and resumes at 192, with the deck's nodes from 104 to 146 between. A
        // deck must be at least 24 long, or NodesOf asks for a negative count and throws.
        AddPaths(ground.AddChild("Nodes"), [[.. main], .. _route.Decks.Where(deck => !deck.IsIsland).Select(NodesOf)]);
        if (_islands.Count > 0)
        {
            ground.Add(new IslandBuilder
            {
                islandPrefabs = _islands.ConvertAll(island => island.Template),
                islandSpawnPoints = _islands.ConvertAll(island =>
                    ground.AddChild("Island", new Vector3(0, island.Deck.Height, island.Deck.Z)).Transform),
            });
        }
    }

    private void AddFeatures(SceneObject features)
    {
        Vector3 OnRoad(float z) => new(0, _route.HeightAt(z), z);
        _route.Things.ForEach(entry => entry.Thing.Instantiate(features.Transform).Transform.LocalPosition = OnRoad(entry.Z));
        if (_hazardAt is { } hazardAt)
        {
            _land.Hazard.Instantiate(features.Transform).Transform.LocalPosition = OnRoad(hazardAt);
        }

        _route.SpawnPoints.ForEach(entry =>
            features.AddChild("Spawn Point", OnRoad(entry.Z)).Add(new CollectibleSpawn { collectibleType = entry.Kind }));
        foreach (var (middle, length) in Waters(Stretch.Ford))
        {
            // The water starts 6 in from each bank, where the road is about halfway down: a ford
            // of 36 gets 24. A ford therefore has to be longer than 12.
            Obstacles.AddWater(features.AddChild("Ford", middle), new Vector3(10, 2, length - 12));
        }

        foreach (var (middle, length) in Waters(Stretch.Gap))
        {
            // Falling in ends the run. The bed keeps the wreck, and the camera on it, from sinking through the land.
            Obstacles.AddWater(features.AddChild("River", middle), new Vector3(10, 2, length));
            // The bed's top is 1 below the water and the trigger fills the layer between. With the
            // water at -7, the trigger reaches from -8 to -7 and the bed from -12 to -8.
            features.AddChild("Bed", middle + Vector3.Down * 3).Add(new BoxCollider { Size = new Vector3(60, 4, length) });
            var deep = features.AddChild("Deep", middle + Vector3.Down * 0.5f);
            deep.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(60, 1, length) });
            deep.Add(new LevelTrigger(EnvirontmentTriggerType.Death));
        }
    }

    /// <summary>
    /// Adjoining stretches of one kind give a single water, at the land height of their first row.
    /// </summary>
    private IEnumerable<(Vector3 Middle, float Length)> Waters(Stretch stretch) => _route.Spans(row => row.Stretch == stretch)
        .Select(span => (new Vector3(0, _route.RowAt(span.From).Land, (span.From + span.To) / 2), span.To - span.From));

    private Template Island(Deck deck)
    {
        var mesh = RoadMesh.Island(deck, _land);
        var collision = RoadCollision.Of(deck);
        return new Template("Island", () =>
        {
            var root = new SceneObject("");
            root.AddBricks(mesh);
            // The spawn point already carries the deck's height and z, so the island's own nodes
            // are laid from zero.
            AddPaths(root, NodesOf(deck with { Z = 0, Height = 0 }));
            root.AddChild("Prize", Vector3.Forward * (deck.Length - 8))
                .Add(new CollectibleSpawn
                {
                    collectibleType = CollectableType.RareBrick,
                    customOffset = true,
                    customYAxisOffset = Pickups.HoverHeight
                });
            // Set after the children are added, as in Build, to keep nodes and prize off the
            // ground layer.
            root.Layer = Layers.Environment;
            root.Add(new MeshCollider { Mesh = collision });
            return root;
        });
    }
}
