/*
 * Looks at each route from the side, as a camera would, and searches the drawn triangles for gaps
 * and obstructions. The test walks along the road and asks Faces what a sight line meets first:
 * nothing at all is a hole, and something too near the camera hides the car. Faces reads the
 * renderers' meshes, not the colliders, and sorts the triangles by z so that a line tests only
 * those in the slices it crosses. Faults are gathered over all routes before the assertion.
 */
using Vorn.Content;

namespace Vorn.Tests;

public sealed class SceneryTests : HostedTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCameraSeesNoHoleInTheLandAndNothingInFrontOfTheRoad(bool byALake)
    {
        var land = byALake ? Landscapes.OasisRuins : Landscapes.MeadowVillage;
        var faults = new List<string>();
        foreach (var route in RouteTests.All)
        {
            var faces = new Faces(new SegmentKit(route, land).Template.Prototype);
            for (var z = 16.3f; z < route.Length - 16; z += 5)
            {
                var road = new Vector3(0, route.HeightAt(z), z);
                // The eye is 36 to the side and 11 above the road, so the lines below run towards
                // negative x.
                var eye = road + new Vector3(36, 11, 3);
                // Even the highest line descends: aimed 2 above the road, it falls 9 on the way
                // there and 36 over its full length, ending 25 below the road.
                for (var drop = -9f; drop <= 2; drop += 1.1f)
                {
                    if (faces.FirstSeen(eye, road + new Vector3(0, drop, 8)) is null)
                    {
                        faults.Add($"{route.Name}: a hole at z {z:0}, {drop:0} above the road");
                    }
                }

                // The stretch changes to or from a tunnel within 4 of here, where the portal may
                // stand in the way.
                var isByAPortal = (route.RowAt(z - 4).Stretch == Stretch.Tunnel) != (route.RowAt(z + 4).Stretch == Stretch.Tunnel);
                var isUnderADeck = route.Decks.Exists(deck => z > deck.Z - 10 && z < deck.Z + deck.Length + 4);
                // The eye is on the positive side, so a first hit beyond x 5.1 lies between camera
                // and road. A hit nearer the middle, or none, does not count as a blocker.
                if (!isByAPortal && !isUnderADeck && faces.FirstSeen(eye, road + Vector3.Up * 1.6f) is { X: > 5.1f } blocker)
                {
                    faults.Add($"{route.Name}: the car at z {z:0} is hidden by something at {blocker}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(30))}");
    }

    /// <summary>The triangles drawn under an object, sorted into slices along the road.</summary>
    private sealed class Faces
    {
        private const float Slice = 4;

        private readonly Dictionary<int, List<(Vector3 A, Vector3 B, Vector3 C)>> _slices = [];

        public Faces(SceneObject root)
        {
            foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            {
                var mesh = renderer.Mesh;
                Vector3 Corner(int i) => renderer.Transform.TransformPoint(mesh!.Vertices[mesh.Indices[i]].Position);
                // With no mesh the comparison with null is false, so the loop is skipped and
                // Corner is not called.
                for (var i = 0; i < mesh?.Indices.Length; i += 3)
                {
                    var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                    // A triangle goes into each slice it spans. It may then be tested twice for
                    // one line, which does not change the nearest hit.
                    for (var slice = SliceOf(Math.Min(a.Z, Math.Min(b.Z, c.Z))); slice <= SliceOf(Math.Max(a.Z, Math.Max(b.Z, c.Z))); slice++)
                    {
                        (_slices[slice] = _slices.GetValueOrDefault(slice) ?? []).Add((a, b, c));
                    }
                }
            }
        }

        /// <summary>Where a line of sight first meets the front of a triangle, up to four times as far as the point looked at.</summary>
        public Vector3? FirstSeen(Vector3 eye, Vector3 at)
        {
            var (way, nearest) = (4 * (at - eye), float.MaxValue);
            for (var slice = SliceOf(Math.Min(eye.Z, eye.Z + way.Z)); slice <= SliceOf(Math.Max(eye.Z, eye.Z + way.Z)); slice++)
            {
                foreach (var (a, b, c) in _slices.GetValueOrDefault(slice) ?? [])
                {
                    var normal = Vector3.Cross(b - a, c - a);
                    // This is the fraction of the way at which the line crosses the triangle's
                    // plane; the point looked at is 0.25. A line parallel to the plane divides by
                    // zero, but the facing test below rejects it.
                    var share = Vector3.Dot(a - eye, normal) / Vector3.Dot(way, normal);
                    var point = eye + way * share;
                    // The small negative limit lets a point on an edge count as inside, so a line
                    // cannot slip between two triangles that share it.
                    bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -0.001f;
                    if (Vector3.Dot(way, normal) < 0 && share > 0 && share < nearest && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
                    {
                        nearest = share;
                    }
                }
            }

            return nearest < float.MaxValue ? eye + way * nearest : null;
        }

        /// <summary>
        /// Floor keeps slices equally wide below zero: z -1 belongs to slice -1, where a plain cast
        /// would give 0.
        /// </summary>
        private static int SliceOf(float z) => (int)MathF.Floor(z / Slice);
    }
}
