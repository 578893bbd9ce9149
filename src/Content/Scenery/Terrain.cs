namespace Vorn.Content;

/// <summary>The stepped land on both sides of one segment's road, in blocks that grow with their distance from it.</summary>
internal sealed partial class Terrain
{
    private const float Course = 0.6f;

    /// <summary>From the horizon to the camera.</summary>
    private static readonly Band[] Bands =
    [
        new(From: -185, To: -77, Width: 12, Length: 12, Step: 3 * Course),
        new(From: -77, To: -29, Width: 6, Length: 6, Step: 2 * Course),
        new(From: -29, To: -RoadMesh.Edge, Width: 4, Length: 4, Step: Course),
        new(From: -RoadMesh.Edge, To: RoadMesh.Edge, Width: 10, Length: 2, Step: Course),
        new(From: RoadMesh.Edge, To: 23, Width: 3, Length: 3, Step: Course),
        new(From: 23, To: 47, Width: 6, Length: 6, Step: Course),
    ];

    private readonly Route _route;
    private readonly Landscape _land;
    private readonly Relief _relief;
    private readonly int _seed;
    private readonly List<Strip> _strips = [];

    public Terrain(Route route, Landscape land, int seed)
    {
        _route = route;
        _land = land;
        _seed = seed;
        _relief = new Relief(route, land, seed);
        foreach (var band in Bands)
        {
            for (var x = band.From; x < band.To; x += band.Width)
            {
                var left = x;
                var blocks = Enumerable.Range(0, (int)(route.Length / band.Length)).Select(i => Cut(band, left, i * band.Length));
                _strips.Add(new Strip(band, left, [.. blocks]));
            }
        }
    }

    /// <summary>The top of the block that holds a point.</summary>
    public Spot At(float x, float z) => _strips[Math.Max(0, _strips.FindLastIndex(strip => strip.Left <= x))].At(z);

    private Spot Cut(Band band, float left, float near)
    {
        // The lowest land along the block counts, so that it never stands proud of the road.
        var roadside = float.MaxValue;
        var water = (float?)null;
        for (var z = near + 0.5f; z < near + band.Length; z++)
        {
            var row = _route.RowAt(z);
            roadside = MathF.Min(roadside, row.IsOverWater ? MathF.Max(row.From, row.Land) : row.Land);
            water = row.IsOverWater ? row.Land : water;
        }

        var middle = left + band.Width / 2;
        if (water is { } level && MathF.Abs(middle) < RoadMesh.Edge + band.Width)
        {
            return new Spot(level, IsWater: true);
        }

        if (middle == 0)
        {
            return new Spot(roadside - Relief.VergeDepth);
        }

        // Water keeps its exact level where it meets the road, and falls in whole steps further off.
        var spot = _relief.At(middle, near + band.Length / 2, roadside);
        var step = spot.IsWater ? 2 * Course : band.Step;
        return spot.IsWater && middle > -17 ? spot : spot with { Height = MathF.Floor(spot.Height / step + 0.01f) * step };
    }

    /// <summary>A belt of land along the road, the size of its blocks, and the height that they step by.</summary>
    private sealed record Band(float From, float To, float Width, float Length, float Step);

    /// <summary>One line of blocks along the road.</summary>
    private sealed record Strip(Band Band, float Left, Spot[] Blocks)
    {
        public float Right => Left + Band.Width;

        public Spot At(float z) => Blocks[Math.Clamp((int)(z / Band.Length), 0, Blocks.Length - 1)];
    }
}
