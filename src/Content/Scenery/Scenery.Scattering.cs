namespace Vorn.Content;

internal sealed partial class Scenery
{
    private const int Attempts = 6;

    /// <summary>Anything wider is a building: it keeps its size and gets a level plot, where a tree or a stone just sinks in.</summary>
    private const float BuildingRadius = 4.2f;

    /// <summary>How steeply the camera looks down on the near kerb, at the least. Nothing in front may reach above that line.</summary>
    private const float SightSlope = 0.22f;

    private readonly List<(Vector2 Place, float Radius)> _taken = [];

    /// <summary>Each kind takes its turn, so that none is missing from a stretch of road and none crowds it.</summary>
    private void Scatter(Prop[] props, Belt belt)
    {
        var next = _random.Next(100);

        // The next segment may well begin with the kind that this one ends on, so they keep their distance.
        var end = _route.Length - 0.45f * belt.Every;
        for (var z = Between(0.35f, 0.6f) * belt.Every; props.Length > 0 && z < end; z += belt.Every * Between(0.7f, 1.3f))
        {
            var prop = props[next++ % props.Length];

            // The larger a thing is the further back it stands, which keeps the car and the pickups clear against the ground.
            var nearest = belt.Nearest > 0 ? belt.Nearest : MathF.Min(belt.Nearest, -RoadMesh.Edge - 3.2f * prop.Radius);
            var furthest = belt.Nearest > 0 ? belt.Furthest : MathF.Max(belt.Furthest, nearest - 14 * prop.Radius);
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                var place = new Vector2(Between(nearest, furthest), z + Between(-2, 2) * attempt);
                if (HasRoom(prop, place) && FootingAt(place, prop.Radius * 0.6f, belt) is { } footing)
                {
                    Stand(prop, place, footing, Between(-belt.Turn, belt.Turn));
                    break;
                }
            }
        }
    }

    private bool HasRoom(Prop prop, Vector2 place) =>
        place.Y > prop.Radius * 0.7f && place.Y < _route.Length - prop.Radius * 0.7f
        && !_taken.Exists(other => Vector2.Distance(other.Place, place) < other.Radius + prop.Radius);

    /// <summary>The ground under something; none where it would stand over a cliff, or in water that it does not belong in.</summary>
    private Footing? FootingAt(Vector2 place, float radius, Belt belt)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var (height, isWater) = _terrain.At(place.X + corner.X * radius, place.Y + corner.Y * radius);
            if (isWater != belt.IsAfloat && !(belt.BuildsIslets && _land.HasLake))
            {
                return null;
            }

            (low, high) = (MathF.Min(low, height), MathF.Max(high, isWater && !belt.IsAfloat ? height + 1.2f : height));
        }

        var unevenness = belt.IsAfloat ? 0 : radius * 0.7f + 0.1f;
        return high - low <= unevenness ? new Footing(low, high) : null;
    }

    private void Stand(Prop prop, Vector2 place, Footing footing, float yaw)
    {
        var isBuilding = prop.Radius > BuildingRadius && !prop.IsWild;
        var needsPlot = isBuilding && footing.High > footing.Low;
        var foot = new Vector3(place.X, (needsPlot ? footing.High + 0.05f : footing.Low) + prop.Altitude, place.Y);
        if (needsPlot)
        {
            var half = new Vector3(1, 0, 1) * MathF.Ceiling(prop.Radius);
            LandAt(place.X).Box(foot - half with { Y = footing.High - footing.Low + 3 }, foot + half, _land.Ground[0]);
        }

        var scale = prop.Scale * (isBuilding ? 1 : Between(0.85f, 1.2f));
        if (place.X > 0)
        {
            var sightLine = _route.RowAt(place.Y).Land + (place.X - RoadMesh.Edge) * SightSlope;
            scale = Maths.Clamp((sightLine - foot.Y) / prop.Mesh.Bounds.Max.Y, scale / 3, scale);
        }

        var facing = Quaternion.Euler(0, TowardsCamera + yaw, 0);
        prop.Stamp(place.X > ForegroundEnd ? _props : _background, foot, facing, scale);
        _taken.Add((place, prop.Radius));
        if (prop.Rotor is var (part, hub))
        {
            _rotors.Add((part.Mesh, foot + facing * hub * scale, facing, scale));
        }
    }

    /// <summary>
    /// Where one kind of scenery goes: one for every so much road, between two values of x, turned by up to some degrees.
    /// </summary>
    private readonly record struct Belt(float Every, float Nearest, float Furthest, float Turn)
    {
        public bool IsAfloat { get; init; }

        /// <summary>What lands in a lake gets an island of its own.</summary>
        public bool BuildsIslets { get; init; }
    }

    private readonly record struct Footing(float Low, float High);
}
