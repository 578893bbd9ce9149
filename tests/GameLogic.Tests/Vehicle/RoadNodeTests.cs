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
        set.Object.SetActive(isSetActive);
        set.nodePaths[0].nodes[2].Object.Destroy();
        Frames();

        string[] Path(int index) => [.. set.nodePaths[index].nodes.Select(node => $"{node.Object.Name} at {node.Transform.Position.Z}")];
        Assert.Equal(["Path 0 Node 0 at 0", "Path 0 Node 1 at 12"], Path(0));
        Assert.Equal(["Path 1 Node 0 at 3", "Path 1 Node 1 at 9"], Path(1));
    }
}
