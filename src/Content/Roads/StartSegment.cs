using ProjectVORN.Levels;

namespace Vorn.Content;

/// <summary>The level stretch that every road begins with: the start line at z = 0, and a closed road behind it.</summary>
internal static class StartSegment
{
    /// <summary>The road lies above the world's origin, where the pickup pool's first instances must find no ground.</summary>
    private const float Altitude = 12;

    private const float Behind = 204;
    private const float BlockedAt = -22;

    /// <summary>The car is put down at the height of the start line's trigger.</summary>
    private const float DropHeight = 2;

    private static readonly Route Straight = new Route("Start").Flat(Behind + 66).End();
    private static readonly Lazy<Mesh> Gate = new(() => BrickModel.Of(Roadside.StartGate(), Roadside.StartLine()).ToMesh());

    public static Template In(Landscape land)
    {
        var kit = new SegmentKit(Straight, land);
        return new Template("Start", () =>
        {
            var root = kit.Build(new Vector3(0, Altitude, -Behind));
            root.AddChild("Gate", new Vector3(0, Altitude, 0)).AddBricks(Gate.Value);

            var line = root.AddChild("Start Line", new Vector3(0, Altitude + DropHeight, 0));
            line.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0, 2), Size = new Vector3(30, 30, 1) });
            line.Add(new LevelTrigger(EnvirontmentTriggerType.Start));

            RoadBlock.AddTo(root, new Vector3(0, Altitude, BlockedAt));
            return root;
        });
    }
}
