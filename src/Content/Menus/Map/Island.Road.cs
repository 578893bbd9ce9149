/*
 * Turns the corners of a route into a closed ring of points and lays quads along it. Smoothed
 * makes the ring, AddRoad draws surface, kerbs and centre line through AddStrip, and DistanceTo
 * tells the ground and the plants how near the ring is. Indices wrap round, so the last tile joins
 * the first.
 */
namespace Vorn.Content;

// The road: a ribbon of tiles with striped kerbs, which closes into a circuit.
public sealed partial class Island
{
    private const float RoadWidth = 2.7f;
    private const float KerbWidth = 0.38f;
    private const float LineWidth = 0.2f;
    private const float RoadHeight = 0.14f;
    private const float TileLength = 1.2f;

    /// <summary>
    /// Measures to the nearest point, not to the stretches between points. Squares are compared so
    /// that one root at the end is enough.
    /// </summary>
    private static float DistanceTo(Vector2[] road, Vector2 place)
    {
        var least = float.MaxValue;
        foreach (var point in road)
        {
            least = MathF.Min(least, Vector2.DistanceSquared(point, place));
        }

        return MathF.Sqrt(least);
    }

    /// <summary>Points a tile apart on a curve that rounds off the corners of the route.</summary>
    private static Vector2[] Smoothed(Vector2[] route) =>
    [
        .. route.SelectMany((corner, i) =>
        {
            var (from, to) = ((route[(i + route.Length - 1) % route.Length] + corner) / 2, (route[(i + 1) % route.Length] + corner) / 2);
            // An even count for each corner keeps the kerb colours alternating where the ring
            // closes. A distance of 10 gives 10 / 1.2 / 2 = 4.17, rounded up to 5, so 10 tiles.
            var tiles = 2 * (int)MathF.Ceiling(Vector2.Distance(from, to) / TileLength / 2);
            // t stops short of 1, because that point is the first one of the next corner.
            return Enumerable.Range(0, tiles).Select(tile => (float)tile / tiles)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        }),
    ];

    private void AddRoad(Mesh mesh, Vector2[] road)
    {
        const float Edge = RoadWidth / 2;
        for (var i = 0; i < road.Length; i++)
        {
            var kerb = i % 2 == 0 ? Plastic.Red : Plastic.White;
            AddStrip(mesh, road, i, -Edge, Edge, RoadHeight, Road.Matte());
            AddStrip(mesh, road, i, -Edge - KerbWidth, -Edge, RoadHeight, kerb);
            AddStrip(mesh, road, i, Edge, Edge + KerbWidth, RoadHeight, kerb);
            if (i % 2 == 0)
            {
                AddStrip(mesh, road, i, -LineWidth / 2, LineWidth / 2, RoadHeight + 0.04f, Plastic.White);
            }
        }
    }

    private static void AddStrip(Mesh mesh, Vector2[] road, int tile, float left, float right, float height, Plastic plastic)
    {
        Vertex Corner(int i, float across)
        {
            // Taken from the point before to the point after, so that neighbouring tiles compute
            // the same shared edge and no gap opens in a bend.
            var ahead = Vector2.Normalize(road[(i + 1) % road.Length] - road[(i + road.Length - 1) % road.Length]);
            var place = road[i % road.Length] + (new Vector2(ahead.Y, -ahead.X) * across);
            return new Vertex(Raised(place, height), Vector3.Up, plastic.Colour, finish: plastic.Finish);
        }

        mesh.AddQuad(Corner(tile, left), Corner(tile + 1, left), Corner(tile + 1, right), Corner(tile, right));
    }
}
