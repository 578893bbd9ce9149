/*
 * Places a location's residents along a road that is still being generated. The queue holds them
 * by distance, and each frame OnFrame looks at the nearest one; once NodeAt finds a road node for
 * it, Build makes the stand, figure and unlock trigger under that node.
 */
using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>Stands a location's residents by the road as soon as it has been laid that far.</summary>
public sealed class WaitingResidents(RegionLocationAsset? location) : Component
{
    private const float Scale = 1.35f;

    private static readonly Lazy<Mesh> Stand = new(() => BrickModel.Of(
        Bricks.Round(7, Plastic.Yellow, plates: 4).Centred(y: -3),
        Fittings.Flag(Plastic.Magenta).Scaled(1.6f).Turned(90).At(-1, 1, 3)).ToMesh());

    /// <summary>
    /// Sorted because only the head is examined: a far resident in front would hold up nearer ones.
    /// Without a location the queue is empty.
    /// </summary>
    private readonly Queue<ResidentUnlock> _waiting =
        new(location?.NPCUnlockDatas.OfType<ResidentUnlock>().OrderBy(unlock => unlock.Distance).ToArray() ?? []);

    protected override void OnFrame()
    {
        // At most one resident is placed per frame. One without a node yet stays queued and is
        // tried again.
        if (_waiting.TryPeek(out var next) && RoadGenerator.Current is { IsReady: true } road && NodeAt(road, next.Distance) is { } node)
        {
            new Template("Resident", () => Build(next)).Instantiate(node.Position, Quaternion.Identity, node);
            _waiting.Dequeue();
        }
    }

    /// <summary>Nodes lie only where cars are on the ground.</summary>
    private static Transform? NodeAt(RoadGenerator road, float distance) =>
        road.Segments[^1].Exit.Position.Z < distance
            ? null
            : road.Segments.SelectMany(segment => ((LevelSegment)segment).SegmentNodes!.nodePaths[0].nodes)
                .Select(node => node.Transform).FirstOrDefault(node => node.Position.Z >= distance);

    /// <summary>
    /// A resident with no matching role in the cast still gets a stand and a trigger, but no
    /// figure.
    /// </summary>
    private static SceneObject Build(ResidentUnlock unlock)
    {
        var root = new SceneObject("");
        // Spans 1 to 3 units before the node and 20 below to 40 above it, so a car in the air can
        // still touch it.
        root.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 10, -2), Size = new Vector3(30, 60, 2) });
        root.Add(new ContentUnlockTrigger(ContentUnlockTriggerType.NPC, unlock));
        root.Add<ContentTriggerDisabler>();

        var stand = root.AddChild("Stand", new Vector3(-RoadMesh.Edge - 0.2f, 0.3f, 0));
        stand.AddBricks(Stand.Value, StudDetail.Modelled);
        if (Cast.All.FirstOrDefault(role => role.Id == unlock.NPC?.Id)?.Roadside.Instantiate(stand.Transform).Transform is { } figure)
        {
            figure.SetLocalPose(Vector3.Up * Bricks.PlateHeight, Quaternion.Euler(0, 115, 0));
            figure.LocalScale = new Vector3(Scale);
        }

        return root;
    }
}
