namespace Vorn.Content;

/// <summary>The stepped land on both sides of one segment's road, in blocks that grow with their distance from it.</summary>
internal sealed class Terrain(Route route, Landscape land, int seed)
{
    /// <summary>How far the land on the camera's side lies below the road.</summary>
    public const float VergeDepth = 1;

    public const float LakeNear = -29;
    public const float LakeFar = -101;

    private const float LakeLevel = -2;
    private const float RiverReach = 65;
    private const float Course = 0.6f;

    /// <summary>From the horizon to the camera.</summary>
    private static readonly Band[] Bands =
    [
        new(From: -185, To: -65, Width: 12, Length: 12),
        new(From: -65, To: -17, Width: 6, Length: 6),
        new(From: -17, To: -RoadMesh.Edge, Width: 4, Length: 4),
        new(From: -RoadMesh.Edge, To: RoadMesh.Edge, Width: 10, Length: 2),
        new(From: RoadMesh.Edge, To: 29, Width: 4, Length: 4),
        new(From: 29, To: 65, Width: 12, Length: 12),
    ];

    public void AddTo(Mesh mesh)
    {
        foreach (var band in Bands)
        {
            for (var x = band.From; x < band.To; x += band.Width)
            {
                for (var z = 0f; z < route.Length; z += band.Length)
                {
                    AddBlock(mesh, band, x, z);
                }
            }
        }
    }

    /// <summary>The top of the block that holds a point.</summary>
    public (float Height, bool IsWater) At(float x, float z)
    {
        var band = Bands.LastOrDefault(band => x >= band.From, Bands[0]);
        var near = MathF.Floor(Maths.Clamp(z, 0, route.Length - 1) / band.Length) * band.Length;
        var middle = band.From + (MathF.Floor((x - band.From) / band.Width) + 0.5f) * band.Width;

        // The lowest land along the block, so that it never stands proud of the road.
        var beside = route.RowAt(near);
        for (var along = near; along < near + band.Length; along += RoadRow.Length)
        {
            beside = route.RowAt(along) is var row && (row.Land < beside.Land || row.IsOverWater) && !beside.IsOverWater ? row : beside;
        }

        if (beside.IsOverWater && MathF.Abs(middle) < RiverReach)
        {
            return (beside.Land, true);
        }

        if (land.HasLake && middle is < LakeNear and > LakeFar)
        {
            return (LakeLevel, true);
        }

        var height = middle > 0 ? InFront(middle, near, beside.Land) : Behind(middle, near, beside.Land);
        var step = band.Length > 4 ? Course : Course / 3;
        return (MathF.Floor(height / step) * step, false);
    }

    private float InFront(float x, float z, float roadside) =>
        roadside - VergeDepth - (x - RoadMesh.Edge) * 0.1f - Maths.InverseLerp(8, 20, x) * 1.6f * Hills(x * 3, z * 3);

    private float Behind(float x, float z, float roadside)
    {
        var (distance, hills) = (-x, Hills(x, z));
        var relief = land.HasMesas ? MathF.Floor(Maths.InverseLerp(0.42f, 0.72f, hills) * 2.6f) / 2 : Maths.InverseLerp(0.25f, 0.8f, hills);
        var reach = land.HasMesas ? Maths.InverseLerp(42, 70, distance)
            : land.HasLake ? Maths.InverseLerp(-LakeFar, 150, distance)
            : Maths.InverseLerp(12, 80, distance);
        var lumps = 0.8f * Hills(x * 4, z * 4) * Maths.InverseLerp(8, 16, distance);
        var level = Maths.SmoothStep(roadside - 0.1f, 0, Maths.InverseLerp(14, land.HasLake ? -LakeNear + 14 : 70, distance));
        return level + land.Relief * (relief * reach + 0.5f * Maths.InverseLerp(100, 185, distance)) + lumps;
    }

    /// <summary>Each segment has hills of its own, which fade into the same ones at both ends so that neighbours match.</summary>
    private float Hills(float x, float z)
    {
        const float featureSize = 46;
        var own = Maths.InverseLerp(0, 30, MathF.Min(MathF.Abs(z), MathF.Abs(route.Length - z)));
        return float.Lerp(Noise.Perlin(x / featureSize, 0.37f), Noise.Perlin(x / featureSize + seed % 97, z / featureSize + 0.37f), own);
    }

    private void AddBlock(Mesh mesh, Band band, float x, float z)
    {
        if (x == -RoadMesh.Edge && route.RowAt(z).Stretch is not (Stretch.Gap or Stretch.Bridge))
        {
            return;
        }

        var (right, far, middle) = (x + band.Width, z + band.Length, x + band.Width / 2);
        var (top, isWater) = At(middle, z);
        var cover = isWater ? land.Water.Shaded(0.94f + 0.12f * Noise.Cell((int)x, (int)z)) : CoverAt(x, z);
        mesh.Top(x, right, z, far, top, top, cover, new Vector2(band.Width, band.Length) * (band.Width > 6 ? 1 : 2), studs: !isWater && x >= -RiverReach);

        var foot = MathF.Min(At(right + 1, z).Height, At(right + 1, far - 1).Height);
        if (right == -RoadMesh.Edge)
        {
            foot = MathF.Min(foot, top) - Course;
        }

        AddSide(foot, top, cover, (low, high, plastic) => mesh.Front(right, z, far, new Vector2(high), new Vector2(low), plastic));

        // Past either end lies a neighbour of nearly the same height.
        var (before, after) = (z > 0 ? At(middle, z - 1).Height : top - 4, far < route.Length ? At(middle, far + 1).Height : top - 4);
        AddSide(before, top, cover, (low, high, plastic) => mesh.Step(z, x, right, low, high, plastic));
        AddSide(after, top, cover, (low, high, plastic) => mesh.Step(far, x, right, high, low, plastic));
    }

    /// <summary>A low step has the colour of its top; a cliff shows the layers of rock.</summary>
    private void AddSide(float foot, float top, Plastic cover, Action<float, float, Plastic> add)
    {
        const float layer = 4 * Course;
        var rockTop = top - foot > 3.2f * Course ? top - Course : foot;
        if (top > rockTop)
        {
            add(rockTop, top, cover.Shaded(0.9f));
        }

        for (var low = foot; low < rockTop - 0.01f;)
        {
            var index = (int)MathF.Floor(low / layer + 0.01f);
            var high = land.Strata.Length == 1 ? rockTop : MathF.Min(rockTop, (index + 1) * layer);
            add(low, high, land.Strata[Math.Abs(index) % land.Strata.Length]);
            low = high;
        }
    }

    private Plastic CoverAt(float x, float z)
    {
        if (land.Fields.Length > 0 && x < -17 && Noise.Cell((int)((x + 17) / 24) + seed, (int)(z / 24)) is var field and < 0.75f)
        {
            return land.Fields[(int)(field / 0.75f * land.Fields.Length)];
        }

        var patch = Maths.InverseLerp(0.3f, 0.7f, Noise.Perlin(x / 17 + seed % 31, z / 17 + 0.5f));
        return land.Ground[Math.Min((int)(patch * land.Ground.Length), land.Ground.Length - 1)];
    }

    /// <summary>A strip of land along the road, and the size of its blocks.</summary>
    private readonly record struct Band(float From, float To, float Width, float Length);
}
