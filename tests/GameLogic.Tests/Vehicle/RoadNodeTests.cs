/*
 * Checks how SegmentNodes keeps the nodes of its paths sorted along Z, named and numbered, and how
 * a single Node is set down on the ground. The first test lets the clean-up follow from destroying
 * a node, while the second calls the ordering and clearing methods itself. Nodes are placed out of
 * order on purpose, so that a list left untouched would fail.
 */
namespace Vorn.Tests;

public sealed class RoadNodeTests : HostedTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroyed_node_leaves_its_path_and_every_path_is_put_back_in_road_order(bool isSetActive)
    {
        var set = new SceneObject("Nodes").Add(new SegmentNodes { nodePaths = [new() { pathIndex = 0 }, new() { pathIndex = 1 }] });
        Node Place(int path, float z) => set.Object.AddChild("Node", new Vector3(0, 0, z)).Add(new Node { nodes = set, pathIndex = path });

        // As written by hand, out of order.
        set.nodePaths[0].nodes = [Place(0, 12), Place(0, 0), Place(0, 6)];
        set.nodePaths[1].nodes = [Place(1, 9), Place(1, 3)];
        Frames();
        // The paths must be repaired even when the whole set is inactive at the moment a node is
        // destroyed.
        set.Object.SetActive(isSetActive);
        // Index 2 is the node at 6, since the list is still as written by hand. Those at 0 and 12
        // are left and close up to numbers 0 and 1.
        set.nodePaths[0].nodes[2].Object.Destroy();
        Frames();

        string[] Path(int index) => [.. set.nodePaths[index].nodes.Select(node => $"{node.Object.Name} at {node.Transform.Position.Z}")];
        Assert.Equal(["Path 0 Node 0 at 0", "Path 0 Node 1 at 12"], Path(0));
        // Path 1 lost no node, yet it is sorted from 9, 3 to 3, 9 as well.
        Assert.Equal(["Path 1 Node 0 at 3", "Path 1 Node 1 at 9"], Path(1));
    }

    [Fact]
    public void A_path_is_made_of_its_active_nodes_in_road_order_and_named_after_their_places()
    {
        var set = new SceneObject("Nodes").Add(new SegmentNodes { nodePaths = [new() { pathIndex = 0 }, new() { pathIndex = 1 }, new() { pathIndex = 2 }] });
        Node Place(int path, float z, bool active = true)
        {
            var node = set.Object.AddChild("Node", new Vector3(0, 0, z)).Add(new Node { nodes = set, pathIndex = path });
            node.Object.SetActive(active);
            return node;
        }

        // Three nodes lie at 6. The inactive one is left out, and the other two keep the order in
        // which they were added.
        var (far, near, _, branch, middle, level) = (Place(0, 12), Place(0, 0), Place(0, 6, active: false), Place(1, 3), Place(0, 6), Place(0, 6));
        Frames();
        set.AddAndOrderByLocation(0);
        Assert.Equal([near, middle, level, far], set.nodePaths[0].nodes);
        Assert.Equal(["Path 0 Node 0", "Path 0 Node 1", "Path 0 Node 2", "Path 0 Node 3"], set.nodePaths[0].nodes.Select(node => node.Object.Name));
        // The scene's hierarchy is reordered too, so the inactive node and the branch move behind
        // the four of this path.
        Assert.Equal([0, 1, 2, 3], set.nodePaths[0].nodes.Select(node => node.Transform.SiblingIndex));

        set.AddAndOrderByLocation(1);
        Assert.Equal([near.Transform, middle.Transform, level.Transform, far.Transform, branch.Transform], set.All());
        set.ClearNodes(1);
        Assert.Empty(Logged);
        set.ClearNodes(2);
        Assert.Equal((LogLevel.Info, "No nodes to clear!"), Assert.Single(Logged));
        // While a path has no nodes, asking for the start nodes throws instead of skipping that
        // path.
        Assert.Throws<ArgumentOutOfRangeException>(() => set.nodePathStartNodes);
    }

    [Fact]
    public void A_node_drops_onto_the_ground_below_or_a_hundred_units_where_there_is_none()
    {
        // The box is 2 high around -1, so its top lies at 0, and it reaches 5 units to each side:
        // x = 1 is above it and x = 100 is not.
        new SceneObject("Ground").Add(new BoxCollider { Center = Vector3.Down, Size = new(10, 2, 10) });
        Node At(float x) => new SceneObject("Node") { Transform = { Position = new(x, 5, 2) } }.Add(new Node());
        var (over, beside) = (At(1), At(100));
        Assert.Equal((true, false), (over.AlignWithEnvironment(), beside.AlignWithEnvironment()));
        // The node without ground is still moved, from 5 to -95, and only the returned false tells
        // the two cases apart.
        Assert.Equal((new Vector3(1, 0, 2), new Vector3(100, -95, 2)), (over.Transform.Position, beside.Transform.Position));
    }
}
