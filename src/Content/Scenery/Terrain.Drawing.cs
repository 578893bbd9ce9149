namespace Vorn.Content;

internal sealed partial class Terrain
{
    /// <summary>Beyond the blocks a plain runs on, to where the haze has swallowed it.</summary>
    private const float Horizon = -600;

    /// <summary>Like blocks in a line are drawn as one, up to a length that can still be left out when it is off screen.</summary>
    private const int LongestRun = 6;

    /// <summary>How far the wall at a segment's end goes down; its neighbour has nearly the same height there.</summary>
    private const float EndWall = 6;

    private const float FieldSize = 24;

    /// <param name="meshAt">The mesh for what lies at a value of x.</param>
    public void AddTo(Func<float, Mesh> meshAt)
    {
        for (var i = 0; i < _strips.Count; i++)
        {
            AddStrip(meshAt(_strips[i].Left), _strips[i], _strips[Math.Min(i + 1, _strips.Count - 1)]);
        }

        meshAt(Horizon).Top(Horizon, Bands[0].From, 0, _route.Length, 0, 0, _land.Ground[0], Vector2.Zero);
    }

    private void AddStrip(Mesh mesh, Strip strip, Strip inFront)
    {
        var length = strip.Band.Length;
        var blocks = strip.Blocks;
        Look[] looks = [.. blocks.Select((_, i) => LookOf(strip, inFront, i * length))];
        for (int first = 0, next; first < looks.Length; first = next)
        {
            var look = looks[first];
            next = first + looks.Skip(first).Take(LongestRun).TakeWhile(other => other == look).Count();
            if (strip.Left == -RoadMesh.Edge && _route.RowAt(first * length).Stretch is not (Stretch.Gap or Stretch.Bridge))
            {
                continue;
            }

            var near = first * length;
            var far = next * length;
            var top = look.Spot.Height;
            var isFar = strip.Band == Bands[0];
            var pieces = new Vector2(strip.Band.Width, length) / Bricks.Stud;
            mesh.Top(strip.Left, strip.Right, near, far, top, top, look.Cover, pieces, studs: !look.Spot.IsWater && !isFar);

            var before = first > 0 ? blocks[first - 1].Height : top - EndWall;
            var after = next < blocks.Length ? blocks[next].Height : top - EndWall;
            AddSide(look, look.Foot, strip.Band, (low, high, plastic) => mesh.Front(strip.Right, near, far, new(high), new(low), plastic));
            AddSide(look, before, strip.Band, (low, high, plastic) => mesh.Step(near, strip.Left, strip.Right, low, high, plastic));
            AddSide(look, after, strip.Band, (low, high, plastic) => mesh.Step(far, strip.Left, strip.Right, high, low, plastic));
        }
    }

    private Look LookOf(Strip strip, Strip inFront, float near)
    {
        var spot = strip.At(near);
        var foot = spot.Height;
        for (var z = near + 0.5f; z < near + strip.Band.Length; z++)
        {
            foot = MathF.Min(foot, inFront.At(z).Height);
        }

        var x = strip.Left + strip.Band.Width / 2;
        var along = near + strip.Band.Length / 2;
        bool Borders(float dx, float dz) => At(x + dx * strip.Band.Width, along + dz * strip.Band.Length).IsWater != spot.IsWater;
        var isShore = MathF.Abs(x) > RoadMesh.Edge + strip.Band.Width
            && (Borders(1, 0) || Borders(-1, 0) || Borders(0, 1) || Borders(0, -1));
        var cover = spot.IsWater ? _land.Water.Shaded(isShore ? 1.14f : 1) : isShore ? _land.Beach ?? CoverAt(x, along) : CoverAt(x, along);
        return new Look(spot, cover, strip.Right == -RoadMesh.Edge ? foot - 2 * Course : foot);
    }

    /// <summary>A low step has the colour of its top, a cliff shows the layers of rock, and falling water foams.</summary>
    private void AddSide(Look look, float foot, Band band, Action<float, float, Plastic> add)
    {
        const float layer = 4 * Course;
        var top = look.Spot.Height;
        var rockTop = !look.Spot.IsWater && top - foot > 3.5f * band.Step ? top - band.Step : foot;
        if (top > rockTop)
        {
            add(rockTop, top, look.Spot.IsWater ? Plastic.White.Blended(_land.Water, 0.35f) : look.Cover.Shaded(0.94f));
        }

        for (var low = foot; low < rockTop - 0.01f;)
        {
            var index = (int)MathF.Floor(low / layer + 0.01f);
            var high = _land.Strata.Length == 1 ? rockTop : MathF.Min(rockTop, (index + 1) * layer);
            add(low, high, _land.Strata[Math.Abs(index) % _land.Strata.Length]);
            low = high;
        }
    }

    private Plastic CoverAt(float x, float z)
    {
        const float farmed = 0.75f;
        var field = Noise.Cell((int)((x + 5) / FieldSize) + _seed, (int)(z / FieldSize));
        if (_land.Fields.Length > 0 && x < -17 && field < farmed)
        {
            return _land.Fields[(int)(field / farmed * _land.Fields.Length)];
        }

        var patch = _relief.Waves(x + 500, z, x < Bands[2].From ? 40 : 14);
        return _land.Ground[Math.Min((int)(patch * _land.Ground.Length), _land.Ground.Length - 1)];
    }

    /// <summary>How one block is drawn, with the height that its wall towards the camera goes down to.</summary>
    private readonly record struct Look(Spot Spot, Plastic Cover, float Foot);
}
