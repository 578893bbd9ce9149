/*
 * Feeds road nodes to the collectible spawner in three batches, as a growing road would, and
 * checks where the pickups end up. Rules, nodes, ground and pickup templates are built by the
 * helpers, and Places reads the resulting positions back from the scene in order along the road.
 * The spawner keeps its progress between batches, so the batches must come in road order.
 */
using ProjectVORN;
using ProjectVORN.Levels;

namespace Vorn.Tests;

/// <summary>Where the spawner puts a segment's pickups along its road nodes.</summary>
public sealed class SpawnerTests : HostedTest
{
    /// <summary>
    /// Distance between nodes. The expected positions are rounded up to it as well, so both follow
    /// one value.
    /// </summary>
    private const float NodeGap = 10;

    [Fact]
    public void Pickups_start_at_150_take_one_node_per_distance_scatter_by_whole_units_and_stop_at_the_finish()
    {
        var coins = Rule(CollectableType.Coin, every: 40);
        // A row holds five pickups, each 3 units after the one before: 300 to 312, then again from
        // 600 and 900. The row at 1200 would lie past the finish.
        var rows = Rule(CollectableType.CommonBrick, every: 300, atOnce: 5);
        var fuel = Rule(CollectableType.Fuel, every: 35);
        var finish = new CollectibleData { collectibleType = CollectableType.FinishLine, constantDistance = 1000 };
        var spawner = Spawner(coins, rows, fuel, finish);

        var first = Nodes(0, 600);
        spawner.CheckNodesForCollectibleSpawn(ref first);
        // Neighbouring batches share their border node, here 600. The row due there is expected
        // once, so the spawner must not serve that node twice.
        var second = Nodes(600, 1200);
        spawner.CheckNodesForCollectibleSpawn(ref second);
        var third = Nodes(1200, 1500);
        spawner.CheckNodesForCollectibleSpawn(ref third);
        Frames();

        // Rows come down where they were put; single pickups are shifted along the road by a whole unit or few.
        Assert.Equal([300, 303, 306, 309, 312, 600, 603, 606, 609, 612, 900, 903, 906, 909, 912], Places(CollectableType.CommonBrick));
        Assert.Equal([1000], Places(CollectableType.FinishLine));
        foreach (var (kind, every, count) in ((CollectableType, int, int)[])[(CollectableType.Coin, 40, 22), (CollectableType.Fuel, 35, 25)])
        {
            // A pickup goes to the first node at or after its due distance. Fuel is due at 150,
            // 185, 220 and 255, which gives the nodes 150, 190, 220 and 260. The last one of both
            // kinds is due at 990, just before the finish at 1000.
            var nodes = Enumerable.Range(0, count).Select(i => MathF.Ceiling((150 + (every * i)) / NodeGap) * NodeGap);
            // Pairing by order works because the shift of a few units is far smaller than the gap
            // between pickups. Zip stops at the shorter list, so the count is checked on its own.
            var shifts = Places(kind).Zip(nodes, (z, node) => z - node).ToArray();
            Assert.Equal(count, Places(kind).Length);
            Assert.All(shifts, shift => Assert.True(shift is >= -4 and <= 3 && shift == MathF.Round(shift), $"{kind} shifted by {shift}"));
        }
    }

    /// <summary>
    /// Leaves out inactive pickups and those within 10 units of the start, where no spawn is due
    /// yet.
    /// </summary>
    private static float[] Places(CollectableType kind) =>
        [.. Scene.FindAll<Collectible>().Where(pickup => pickup.type == kind && pickup.Object.ActiveSelf && pickup.Transform.Position.Z > NodeGap)
            .Select(pickup => pickup.Transform.Position.Z).Order()];

    private static CollectibleData Rule(CollectableType kind, int every, int atOnce = 1) =>
        new() { collectibleType = kind, constantDistance = every, amountToSpawnAtOnce = atOnce, isInitialized = true };

    private static Node[] Nodes(float from, float to)
    {
        var nodes = new List<Node>();
        // Half a gap of slack keeps the end node in despite float steps, so 0 to 600 gives 61
        // nodes.
        for (var z = from; z < to + (NodeGap / 2); z += NodeGap)
        {
            var node = new SceneObject("Node").Add<Node>();
            node.Transform.Position = new Vector3(0, 0, z);
            nodes.Add(node);
        }

        return [.. nodes];
    }

    private static CollectibleSpawner Spawner(params CollectibleData[] rules)
    {
        // The slab's top lies at y = 0 and it reaches from z = -1000 to 3000, so there is ground
        // under all the nodes.
        var ground = new SceneObject("Ground") { Layer = Layers.Environment }.Add(new BoxCollider { Size = new Vector3(20, 1, 4000) });
        ground.Transform.Position = new Vector3(0, -0.5f, 1000);
        var spawner = new SceneObject("Spawner").Add(new CollectibleSpawner
        {
            CollectiblePrefabs = [.. Enum.GetValues<CollectableType>().Select(Pickup)],
            Initialized = true,
        });
        spawner.SetCollectibles(new CollectibleDataArray { collectibles = rules });
        return spawner;
    }

    /// <summary>
    /// The kind is given only to the trigger on the child, while Places reads it from the
    /// Collectible on the parent, so the test also relies on it being carried over.
    /// </summary>
    private static Template Pickup(CollectableType kind) => new("Pickup", () =>
    {
        var pickup = new SceneObject("Pickup");
        pickup.Add<Collectible>();
        pickup.AddChild("Trigger").Add(new CollectibleTrigger(kind));
        return pickup;
    });
}
