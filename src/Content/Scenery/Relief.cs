namespace Vorn.Content;

/// <summary>The smooth shape of the land around one route, before it is cut into blocks. The camera's side is x above zero.</summary>
internal sealed class Relief(Route route, Landscape land, int seed)
{
    /// <summary>How far the land on the camera's side lies below the road.</summary>
    public const float VergeDepth = 1;

    private const float LakeLevel = -2.4f;
    private const float RiverSource = 62;
    private const float MoundHeight = 15;

    private readonly (float From, float To)[] _rivers = [.. route.Spans(row => row.IsOverWater)];
    private readonly (float From, float To)[] _tunnels = [.. route.Spans(row => row.Stretch == Stretch.Tunnel)];

    /// <param name="roadside">The height of the land right beside the road here.</param>
    public Spot At(float x, float z, float roadside)
    {
        var spot = x > 0 ? new Spot(InFront(x, z, roadside)) : Behind(-x, z, roadside);
        foreach (var river in _rivers)
        {
            spot = Carve(spot, x, z, river);
        }

        return spot;
    }

    /// <summary>Noise from 0 to 1. Each segment has its own, which fades into the same at both ends so that neighbours match.</summary>
    public float Waves(float x, float z, float size)
    {
        var shared = Noise.Perlin(x / size + 40.2f, 0.37f);
        var own = Noise.Perlin(x / size + 40.2f + seed % 97, z / size + 0.37f);
        return Maths.InverseLerp(0.25f, 0.75f, float.Lerp(shared, own, AwayFromEnds(z, 24)));
    }

    private static float Ease(float from, float to, float value) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value));

    private float AwayFromEnds(float z, float margin) => Maths.InverseLerp(4, 4 + margin, MathF.Min(z, route.Length - z));

    private float InFront(float x, float z, float roadside) =>
        roadside - VergeDepth - (x - RoadMesh.Edge) * 0.06f - Ease(7, 15, x) * 1.8f * Waves(x, z, 11);

    private Spot Behind(float distance, float z, float roadside)
    {
        var hills = land.Relief * Waves(distance, z, 52) * Ease(18, 110, distance);
        var height = (roadside - 0.1f) * (1 - Ease(16, 80, distance)) + hills + Waves(distance, z, 15) * Ease(8, 16, distance);
        if (land.HasLake)
        {
            var toWater = MathF.Max(20 + 22 * Waves(0, z, 37) - distance, distance - 112 - 30 * Waves(300, z, 45));
            if (toWater < 0)
            {
                return new Spot(LakeLevel, IsWater: true);
            }

            height = float.Lerp(LakeLevel + 0.7f, height, Ease(0, distance < 60 ? 13 : 50, toWater));
        }

        foreach (var (from, to) in _tunnels)
        {
            var outside = MathF.Max(from + 8 - z, z - to + 8);
            var mound = MoundHeight + 3 * Waves(distance, z, 13) - MathF.Max(0, outside) * 0.7f - MathF.Max(0, distance - 20) * 0.45f;
            height = MathF.Max(height, float.Lerp(height, roadside + mound, AwayFromEnds(z, 8)));
        }

        return new Spot(height);
    }

    /// <summary>A river winds away from where the road crosses it, narrowing and falling in steps from its source in the hills.</summary>
    private Spot Carve(Spot spot, float x, float z, (float From, float To) river)
    {
        var distance = MathF.Abs(x);
        var middle = (river.From + river.To) / 2;
        var away = Ease(6, x > 0 ? 24 : 40, distance);
        var halfWidth = float.Lerp((river.To - river.From) / 2, 7, away);
        var outside = MathF.Max(MathF.Abs(z - middle - away * 9 * MathF.Sin(x / 11 + seed)) - halfWidth, -x - RiverSource);

        var level = route.RowAt(middle).Land;
        if (x < 0)
        {
            var upstream = land.HasLake ? LakeLevel : Behind(distance, middle, route.HeightAt(river.From)).Height - 1.2f;
            level = float.Lerp(level, upstream, Ease(14, land.HasLake ? 32 : RiverSource, distance));
        }

        if (spot.IsWater || outside < 0)
        {
            return spot.IsWater ? spot : new Spot(level, IsWater: true);
        }

        // The banks are sheer beside the road, gentle further off, and never lower than the water.
        var valley = level + 0.6f + outside * float.Lerp(4, 0.5f, Ease(6, 18, distance));
        var dyke = level + 0.2f - MathF.Max(0, outside - 6) * 0.2f;
        var bank = MathF.Max(MathF.Min(spot.Height, valley), dyke);
        return new Spot(float.Lerp(spot.Height, bank, AwayFromEnds(z, 8)));
    }
}
