namespace Vorn.Engine;

/// <summary>A ribbon that follows its object and narrows and fades towards its tail.</summary>
public sealed class Trail : MeshEffect
{
    private const int MaxPoints = 32;
    private const float MinStep = 0.05f;

    private readonly List<(Vector3 Position, float Time)> _points = new(MaxPoints + 1);

    /// <summary>While off, the ribbon grows no longer and fades away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seconds of game time that each stretch lasts.</summary>
    public float Life { get; set; } = 0.3f;

    public float Width { get; set; } = 0.3f;
    public Colour Colour { get; set; } = Colour.White;

    private protected override void Forget() => _points.Clear();

    private protected override void Rewrite(Transform viewer)
    {
        while (_points.Count > 0 && Time.Now - _points[0].Time >= Life)
        {
            _points.RemoveAt(0);
        }

        if (Emitting)
        {
            Extend(Transform.Position);
        }

        Mesh.Clear();
        for (var i = 0; _points.Count > 1 && i < _points.Count; i++)
        {
            AddRung(i, viewer.Forward);
        }
    }

    /// <summary>At a high frame rate the head is moved along instead, so the points always suffice for a whole life.</summary>
    private void Extend(Vector3 position)
    {
        if (_points.Count > 0 && Vector3.Distance(position, _points[^1].Position) < MinStep)
        {
            return;
        }

        if (_points.Count > 1 && _points[^1].Time - _points[^2].Time < Life / MaxPoints)
        {
            _points.RemoveAt(_points.Count - 1);
        }

        _points.Add((position, Time.Now));
    }

    private void AddRung(int index, Vector3 view)
    {
        var (position, time) = _points[index];
        var way = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var fresh = 1 - ((Time.Now - time) / Life);
        var across = Vector3.Cross(way, view).Normalized * (Width * fresh / 2);
        var colour = Colour.WithAlpha(Colour.A * fresh);
        var left = Mesh.Add(new Vertex(position - across, -view, colour));
        var right = Mesh.Add(new Vertex(position + across, -view, colour));
        if (index > 0)
        {
            Mesh.AddQuad(left - 2, right - 2, right, left);
        }
    }
}
