namespace Vorn.Engine;

/// <summary>The tyre marks on the ground: strips of joined marks, of which the oldest fade to make room.</summary>
public sealed class SkidMarkStrip : MeshEffect
{
    /// <summary>As the previous mark, starts a new strip.</summary>
    public const int NoMark = -1;

    public const int Capacity = 512;

    private const int FadingMarks = Capacity / 4;
    private const float MinStep = 0.3f;
    private const float Lift = 0.03f;

    // Marks are numbered for ever and stored in a ring, so a number tells whether its mark is still there.
    private readonly Mark[] _marks = new Mark[Capacity];
    private int _oldest;
    private int _next;
    private bool _changed;

    public float Width { get; set; } = 0.5f;

    /// <summary>The colour of a mark of intensity 1.</summary>
    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>
    /// Continues a strip to a point and returns the mark to continue from: the previous one if the point is very near it.
    /// </summary>
    public int AddMark(Vector3 point, Vector3 normal, float intensity, int previous)
    {
        var mark = new Mark(point + (normal * Lift), normal, Vector3.Zero, Maths.Clamp01(intensity), NoMark);
        if (Holds(previous))
        {
            var way = mark.Position - _marks[previous % Capacity].Position;
            if (way.Length() < MinStep)
            {
                return previous;
            }

            mark = mark with { Across = Vector3.Cross(normal, way).Normalized * (Width / 2), Previous = previous };
        }

        _marks[_next % Capacity] = mark;
        _oldest = Math.Max(_oldest, _next + 1 - Capacity);
        _changed = true;
        return _next++;
    }

    private protected override void Forget() => _oldest = _next;

    private protected override void Rewrite(Transform viewer)
    {
        if (!_changed)
        {
            return;
        }

        _changed = false;
        Mesh.Clear();
        for (var number = _oldest; number < _next; number++)
        {
            var to = _marks[number % Capacity];
            if (Holds(to.Previous))
            {
                AddStretch(_marks[to.Previous % Capacity], to, Maths.Clamp01((float)(number + Capacity - _next) / FadingMarks));
            }
        }
    }

    private bool Holds(int number) => number >= _oldest && number < _next;

    private void AddStretch(in Mark from, in Mark to, float strength)
    {
        // A strip fades in from its first mark, which has no direction of its own. One that doubles back must not twist.
        var across = Vector3.Dot(from.Across, to.Across) > 0 ? from.Across : to.Across;
        var start = Colour.WithAlpha(from.Previous == NoMark ? 0 : Colour.A * from.Intensity * strength);
        var end = Colour.WithAlpha(Colour.A * to.Intensity * strength);
        Mesh.AddQuad(
            new Vertex(from.Position - across, from.Normal, start),
            new Vertex(to.Position - to.Across, to.Normal, end),
            new Vertex(to.Position + to.Across, to.Normal, end),
            new Vertex(from.Position + across, from.Normal, start));
    }

    private readonly record struct Mark(Vector3 Position, Vector3 Normal, Vector3 Across, float Intensity, int Previous);
}
