using ProjectVORN;

namespace Vorn.Content;

/// <summary>
/// The shape of one road segment, told from start to end: <c>Flat(30).Hill(60, rise: 8).Ramp(20).Gap(12)</c>.
/// It starts level at height zero and is brought back there, so any segment fits after any other.
/// </summary>
public sealed partial class Route(string name)
{
    /// <summary>Lengths are rounded up to this, the size of the largest blocks of land.</summary>
    public const float Module = 12;

    private const float RampBend = 12;
    private const float RavineDepth = 7;
    private const float FordDepth = 1.2f;

    /// <summary>How far a car flies off a ramp, for each degree of it.</summary>
    private const float FlightPerDegree = 2.4f;

    private readonly List<RoadRow> _rows = [];
    private float _height;
    private float _flownUntil;

    public string Name => name;
    public IReadOnlyList<RoadRow> Rows => _rows;
    public float Length => _rows.Count * RoadRow.Length;

    /// <summary>Takes the place of the landscape's own road surface.</summary>
    public RoadSurface? Surface { get; private set; }

    public List<(float Z, Template Thing)> Things { get; } = [];
    public List<(float Z, CollectableType Kind)> SpawnPoints { get; } = [];
    public List<Deck> Decks { get; } = [];

    public RoadRow RowAt(float z) => _rows[Math.Clamp((int)MathF.Floor(z / RoadRow.Length), 0, _rows.Count - 1)];

    public float HeightAt(float z) => float.Lerp(RowAt(z).From, RowAt(z).To, z / RoadRow.Length % 1);

    /// <summary>Where each unbroken run of rows of one kind begins and ends.</summary>
    public IEnumerable<(float From, float To)> Spans(Func<RoadRow, bool> isOfKind)
    {
        for (var i = 0; i < _rows.Count; i++)
        {
            var count = _rows.Skip(i).TakeWhile(isOfKind).Count();
            if (count > 0)
            {
                yield return (i * RoadRow.Length, (i + count) * RoadRow.Length);
                i += count;
            }
        }
    }

    public Route Flat(float length) => Lay(Stretch.Road, length, _ => 0);

    /// <summary>Up and down again; a dip for a negative rise.</summary>
    public Route Hill(float length, float rise) => Lay(Stretch.Road, length, t => rise * Wave(t));

    public Route Bumps(int count, float length, float rise) => Lay(Stretch.Road, count * length, t => rise * Wave(t * count));

    /// <summary>Eases from this level to another.</summary>
    public Route Climb(float length, float rise) => Lay(Stretch.Road, length, t => rise * Wave(t / 2));

    /// <summary>A kicker that stands on the land: after its lip the road goes on from the ramp's foot.</summary>
    public Route Ramp(float degrees, float length = 18)
    {
        var foot = _height;
        var slope = MathF.Tan(degrees * Maths.DegToRad);
        _flownUntil = Length + length + degrees * FlightPerDegree + Module;
        Lay(Stretch.Ramp, length, t =>
            slope * (t * length < RampBend ? t * t * length * length / (2 * RampBend) : t * length - RampBend / 2), land: foot);
        _height = foot;
        return this;
    }

    /// <summary>A river with no road over it.</summary>
    public Route Gap(float length) => Lay(Stretch.Gap, length, _ => 0, land: _height - RavineDepth);

    public Route Bridge(float length, float arch = 0) => Lay(Stretch.Bridge, length, t => arch * Wave(t), land: _height - RavineDepth);

    public Route Tunnel(float length) => Lay(Stretch.Tunnel, length, _ => 0);

    /// <summary>The road dips through a stream.</summary>
    public Route Ford(float length) =>
        Lay(Stretch.Ford, length, t => -FordDepth * Maths.SmoothStep(0, 1, MathF.Min(t, 1 - t) * length / Module), land: _height - 0.2f);

    public Route On(RoadSurface surface)
    {
        Surface = surface;
        return this;
    }

    /// <summary>Something to drive through, where the route has got to.</summary>
    public Route Smash(Template thing)
    {
        Things.Add((Length, thing));
        return this;
    }

    /// <summary>A place for pickups of one kind, where the route has got to.</summary>
    public Route Spawn(CollectableType kind)
    {
        SpawnPoints.Add((Length, kind));
        return this;
    }

    /// <summary>Brings the road back to height zero and leaves room to land.</summary>
    public Route End()
    {
        Flat(MathF.Max(0, _flownUntil - Length));
        if (MathF.Abs(_height) > 0.01f)
        {
            Climb(MathF.Ceiling(17 * MathF.Sqrt(MathF.Abs(_height))), -_height);
        }

        _height = 0;
        return Flat(MathF.Ceiling((Length + 2 * RoadRow.Length) / Module) * Module - Length);
    }

    private static float Wave(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;

    /// <param name="rise">The height above the start of the stretch, over a share of its length.</param>
    private Route Lay(Stretch stretch, float length, Func<float, float> rise, float? land = null)
    {
        var start = _height;
        var count = (int)MathF.Ceiling(length / RoadRow.Length);
        for (var i = 0; i < count; i++)
        {
            var to = start + rise((i + 1f) / count);
            _rows.Add(new RoadRow(stretch, _height, to, land ?? MathF.Min(_height, to), Length < _flownUntil));
            _height = to;
        }

        return this;
    }
}
