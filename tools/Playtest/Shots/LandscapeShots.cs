/*
 * Photographs each level's road at three distances on the empty stage. The geometry is
 * instantiated without a car, so the segment at each distance is entered by a direct call, and the
 * wait lets that take effect before a ray looks for the ground.
 */
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>Each location's road from where the follow camera would stand, without a car.</summary>
public sealed class LandscapeShots : ShotList
{
    private static readonly float[] Distances = [20, 300, 560];

    public override IEnumerable<Shot> Shots() => Catalog.Levels().Select(level => new Shot($"land-{level.Id}", studio =>
    {
        var camera = studio.Look(Vector3.One, Vector3.Zero).Transform;
        var road = level.LevelGeometryPrefab.Instantiate().Require<LevelGenerator>();
        studio.Game.Wait(1);
        foreach (var distance in Distances)
        {
            // With entrances at 0, 250 and 500, for example, distance 300 enters the one at 250;
            // if no entrance came that early, Last would throw.
            road.Segments.Last(segment => segment.Entrance.Position.Z <= distance).Enter();
            studio.Game.Wait(0.5f);
            // Where the ray meets nothing, height 12 stands in for the ground.
            var ground = Physics.Raycast(new Vector3(0, 99, distance), Vector3.Down, out var hit, 200, Layers.Mask(Layers.Environment))
                ? hit.Point
                : new Vector3(0, 12, distance);
            camera.Position = ground + new Vector3(35, 10.5f, 3);
            camera.LookAt(ground + new Vector3(0, 4, 9));
            studio.Game.Wait(0.5f);
            studio.Snap($"{distance}");
        }
    }));
}
