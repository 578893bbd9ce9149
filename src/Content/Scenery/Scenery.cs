namespace Vorn.Content;

/// <summary>All that surrounds one segment's road, merged into one mesh: the land, what stands on it, and the mountains.</summary>
internal sealed class Scenery
{
    private const float FenceLength = 4;

    private readonly Route _route;
    private readonly Landscape _land;
    private readonly Terrain _terrain;
    private readonly Random _random;
    private readonly Mesh _ground = new();
    private readonly Mesh _props = new();
    private readonly List<(Vector2 Place, float Radius)> _taken = [];
    private readonly List<(Mesh Mesh, Vector3 Hub, Quaternion Facing, float Scale)> _rotors = [];

    public Scenery(Route route, Landscape land)
    {
        // The same every time, and different for every route.
        var seed = route.Name.Aggregate(7, (sum, letter) => (sum * 31 + letter) % 9973);
        (_route, _land, _terrain, _random) = (route, land, new Terrain(route, land, seed), new Random(seed));
        _terrain.AddTo(_ground);
        AddMountains();
        AddFence();

        var lake = land.HasLake;
        Scatter(land.Landmarks, every: 62, nearest: -19, furthest: lake ? -21 : -34, turn: 25);
        Scatter(land.Near, every: 11, nearest: -10, furthest: lake ? -25 : -36, turn: 30);
        Scatter(land.Undergrowth, every: 14, nearest: -7, furthest: -15, turn: 180);
        Scatter(land.Undergrowth, every: 13, nearest: 19, furthest: 7, turn: 180);
        Scatter(land.Distant, every: lake ? 26 : 8, nearest: -42, furthest: lake ? -90 : -140, turn: 40, afloat: lake);
        Scatter(land.Shore, every: 8, nearest: -106, furthest: -150, turn: 40);
    }

    public void AddTo(SceneObject owner)
    {
        owner.AddChild("Land").AddBricks(_ground).CastsShadow = false;
        owner.AddChild("Props").AddBricks(_props);
        foreach (var (mesh, hub, facing, scale) in _rotors)
        {
            var mount = owner.AddChild("Rotor", hub);
            (mount.Transform.LocalRotation, mount.Transform.LocalScale) = (facing, new Vector3(scale));
            var rotor = mount.AddChild("Blades");
            rotor.AddBricks(mesh).CastsShadow = false;
            rotor.Add(new Whirl { DegreesPerSecond = 35 });
        }
    }

    private float Between(float from, float to) => from + (to - from) * _random.NextSingle();

    /// <summary>Each kind takes its turn, so that none is missing from a stretch of road and none crowds it.</summary>
    private void Scatter(Prop[] props, float every, float nearest, float furthest, float turn, bool afloat = false)
    {
        var next = _random.Next(100);
        for (var z = Between(0.2f, 0.6f) * every; props.Length > 0 && z < _route.Length; z += every * Between(0.7f, 1.3f))
        {
            var prop = props[next++ % props.Length];
            for (var attempt = 0; attempt < 4; attempt++)
            {
                var place = new Vector2(Between(nearest, furthest), z + Between(-2, 2) * attempt);
                if (HasRoom(prop, place) && FootingAt(place, prop.Radius * 0.6f, afloat) is { } footing)
                {
                    Stand(prop, place, footing, Between(-turn, turn));
                    break;
                }
            }
        }
    }

    private bool HasRoom(Prop prop, Vector2 place) =>
        place.Y > prop.Radius * 0.7f && place.Y < _route.Length - prop.Radius * 0.7f && MathF.Abs(place.X) > RoadMesh.Edge + prop.Radius * 0.8f
        && !_taken.Exists(other => Vector2.Distance(other.Place, place) < (other.Radius + prop.Radius) * 0.9f);

    /// <summary>The lowest and highest ground under something; none where it would stand in water or over a cliff.</summary>
    private (float Low, float High)? FootingAt(Vector2 place, float radius, bool afloat)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var (height, isWater) = _terrain.At(place.X + corner.X * radius, place.Y + corner.Y * radius);
            if (isWater != afloat)
            {
                return null;
            }

            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        }

        return high - low < 2.5f ? (low, high) : null;
    }

    private void Stand(Prop prop, Vector2 place, (float Low, float High) footing, float yaw)
    {
        // A building gets a level plot; a tree or a stone just sinks in.
        var needsPlot = prop.Radius > 4.5f && prop.Altitude == 0 && footing.High > footing.Low;
        var foot = new Vector3(place.X, (needsPlot ? footing.High + 0.05f : footing.Low) + prop.Altitude, place.Y);
        if (needsPlot)
        {
            var half = new Vector3(1, 0, 1) * MathF.Round(prop.Radius * 0.9f);
            _ground.Box(foot - half with { Y = footing.High - footing.Low + 1 }, foot + half, _land.Ground[0]);
        }

        // Models have their front towards +Z, and the camera stands towards +X and a little behind.
        var facing = Quaternion.Euler(0, 105 + yaw, 0);
        var scale = prop.Scale * (prop.Radius > 4.5f ? 1 : Between(0.85f, 1.2f));
        _props.Append(prop.Mesh, Matrix4x4.FromPose(foot, facing, new Vector3(scale)));
        _taken.Add((place, prop.Radius));
        if (prop.Rotor is var (part, hub))
        {
            _rotors.Add((part.Mesh, foot + facing * hub * scale, facing, scale));
        }
    }

    private void AddFence()
    {
        if (_land.Fence is not { } fence)
        {
            return;
        }

        var (x, spacing) = (-RoadMesh.Edge - 1, fence.Radius > 1.5f ? 2 * fence.Radius : 6 * FenceLength);
        for (var z = spacing / 2; z < _route.Length; z += spacing)
        {
            var isOpening = spacing < 6 * FenceLength && Noise.Perlin(z / 37, _route.Length / 7) < 0.5f;
            if (!isOpening && _route.RowAt(z).Stretch == Stretch.Road && _terrain.At(x, z) is (var height, false))
            {
                _props.Append(fence.Mesh, Matrix4x4.FromPose(new Vector3(x, height, z), Quaternion.Euler(0, 90, 0), new Vector3(fence.Scale)));
            }
        }
    }

    /// <summary>Stepped heaps along the horizon, wide enough to overlap.</summary>
    private void AddMountains()
    {
        const int tiers = 9;
        for (var z = Between(0, 20); z < _route.Length; z += Between(50, 80))
        {
            var (x, radius, height) = (Between(-215, -250), Between(52, 70), _land.MountainHeight * Between(0.55f, 1.25f) + _land.Relief);
            for (var tier = 0; tier < tiers; tier++)
            {
                var half = new Vector3(0.6f, 0, 1) * radius * (1 - tier * (_land.HasMesas ? 0.07f : 0.115f));
                var centre = new Vector3(x, height * tier / tiers, z + Between(-2, 2));
                var plastic = tier >= tiers - 3 && _land.MountainTop is { } cap ? cap : _land.Mountain.Shaded(0.92f + 0.04f * (tier % 3));
                _ground.Box(centre - half, centre + half with { Y = height / tiers }, plastic, studs: false);
            }
        }
    }
}
