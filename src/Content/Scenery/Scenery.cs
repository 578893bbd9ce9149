namespace Vorn.Content;

/// <summary>All that surrounds one segment's road, merged into a few meshes: the land, what stands on it, and the skyline.</summary>
internal sealed partial class Scenery
{
    /// <summary>Models have their front towards +Z, and the camera stands towards +X and a little behind.</summary>
    private const float TowardsCamera = 100;

    private const float PoleSpacing = 24;

    /// <summary>Where the view is narrow, little of a segment is in it; meshes of their own let the rest be left out.</summary>
    private const float ForegroundEnd = -54;

    private const float SkylineStart = -190;

    private readonly Route _route;
    private readonly Landscape _land;
    private readonly Terrain _terrain;
    private readonly Random _random;
    private readonly Mesh _ground = new();
    private readonly Mesh _props = new();
    private readonly Mesh _background = new();
    private readonly Mesh _skyline = new();
    private readonly List<(Mesh Mesh, Vector3 Hub, Quaternion Facing, float Scale)> _rotors = [];

    public Scenery(Route route, Landscape land)
    {
        // The same every time, and different for every route.
        var seed = route.Name.Aggregate(7, (sum, letter) => (sum * 31 + letter) % 9973);
        _route = route;
        _land = land;
        _terrain = new Terrain(route, land, seed);
        _random = new Random(seed);
        _terrain.AddTo(LandAt);
        AddFence();

        // Large things first, while there is room for them.
        AddFormations(land.Skyline, every: 64, nearest: -240, furthest: -300);
        AddFormations(land.Crags, every: 58, nearest: -80, furthest: -165);
        Scatter(land.Landmarks, new(Every: 58, Nearest: -28, Furthest: -46, Turn: 20) { BuildsIslets = true });
        Scatter(land.Near, new(Every: land.HasLake ? 9 : 7, Nearest: -11, Furthest: land.HasLake ? -34 : -52, Turn: 25));
        Scatter(land.Undergrowth, new(Every: 12, Nearest: -7, Furthest: -18, Turn: 60));
        Scatter(land.Undergrowth, new(Every: 7, Nearest: 17, Furthest: 8, Turn: 60));
        Scatter(land.Afloat, new(Every: 22, Nearest: -36, Furthest: -110, Turn: 30) { IsAfloat = true });
        AddRipples();
        Scatter(land.Distant, new(Every: land.HasLake ? 9 : 8, Nearest: land.HasLake ? -125 : -54, Furthest: -175, Turn: 40));
        Scatter(land.Aloft, new(Every: 150, Nearest: -80, Furthest: -150, Turn: 0));
        Array.ForEach([_ground, _props, _background, _skyline], mesh => mesh.TrimExcess());
    }

    public void AddTo(SceneObject owner)
    {
        owner.AddChild("Land").AddBricks(_ground).CastsShadow = false;
        owner.AddChild("Props").AddBricks(_props);
        owner.AddChild("Background").AddBricks(_background, StudDetail.Shaded).CastsShadow = false;
        owner.AddChild("Skyline").AddBricks(_skyline, StudDetail.Shaded).CastsShadow = false;
        foreach (var (mesh, hub, facing, scale) in _rotors)
        {
            var mount = owner.AddChild("Rotor", hub);
            mount.Transform.LocalRotation = facing;
            mount.Transform.LocalScale = new Vector3(scale);
            var rotor = mount.AddChild("Blades");
            rotor.AddBricks(mesh).CastsShadow = false;
            rotor.Add(new Whirl { DegreesPerSecond = 35 });
        }
    }

    private Mesh LandAt(float x) => x > ForegroundEnd ? _ground : x > SkylineStart ? _background : _skyline;

    private float Between(float from, float to) => from + (to - from) * _random.NextSingle();

    /// <summary>Mountains and rock towers, which rise from the level of the plain through whatever land lies on it.</summary>
    private void AddFormations(Prop[] props, float every, float nearest, float furthest)
    {
        var count = props.Length > 0 ? Math.Max(1, (int)MathF.Round(_route.Length / every)) : 0;
        var first = _random.Next(100);
        for (var i = 0; i < count; i++)
        {
            // Near and far ones take turns, so that they overlap in layers.
            var x = float.Lerp(nearest, furthest, i % 2 * 0.6f + Between(0, 0.4f));
            var place = new Vector2(x, (i + Between(0.25f, 0.75f)) * _route.Length / count);
            var prop = props[(first + i) % props.Length];
            var facing = Quaternion.Euler(0, 90 + 180 * _random.Next(2), 0);
            prop.Stamp(LandAt(x), new Vector3(place.X, -1, place.Y), facing, prop.Scale * Between(0.8f, 1.15f));
            _taken.Add((place, prop.Radius * 0.7f));
        }
    }

    /// <summary>Pale tiles on the water, longer the further off they lie.</summary>
    private void AddRipples()
    {
        const float proud = 0.08f;
        var foam = _land.Water.Blended(Plastic.White, 0.55f);
        for (var z = 4f; z < _route.Length - 8; z += 0.5f)
        {
            var x = MathF.Round(_random.Next(2) == 0 ? Between(-25, 22) : Between(-120, -25));
            var size = 1 + MathF.Floor(MathF.Max(0, -x) / 40);
            var spot = _terrain.At(x, z);
            var right = x + size / 2;
            var far = z + size * _random.Next(1, 4);
            if (spot.IsWater && _terrain.At(right, far) == spot && MathF.Abs(x) > RoadMesh.Edge + 1)
            {
                LandAt(x).Top(x, right, z, far, spot.Height + proud, spot.Height + proud, foam, Vector2.Zero);
            }
        }
    }

    private void AddFence()
    {
        if (_land.Fence is not { } fence)
        {
            return;
        }

        var isPoles = fence.Radius < 1.7f;
        var x = -RoadMesh.Edge - 1.6f;
        var spacing = isPoles ? PoleSpacing : 2 * fence.Radius;
        for (var z = spacing / 2; z < _route.Length - spacing / 4; z += spacing)
        {
            var spot = _terrain.At(x, z);
            var row = _route.RowAt(z);
            var isLevel = MathF.Abs(row.To - row.From) < 0.2f;
            var isWanted = isPoles || (isLevel && Noise.Perlin(z / 31, _route.Length / 7) > 0.5f);
            if (isWanted && row.Stretch == Stretch.Road && !spot.IsWater && spot.Height < row.From + 1)
            {
                fence.Stamp(_props, new Vector3(x, spot.Height, z), Quaternion.Euler(0, 90, 0), fence.Scale);
            }
        }
    }
}
