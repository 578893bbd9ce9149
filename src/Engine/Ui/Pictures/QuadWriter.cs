using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>Gathers the quads of one graphic after another, carrying them from its own space into the window.</summary>
internal sealed class QuadWriter
{
    private readonly List<UiQuad> _quads = new(capacity: 1024);
    private Matrix4x4 _toScreen;
    private Rect _clip;
    private float _alpha;

    public ReadOnlySpan<UiQuad> Written => CollectionsMarshal.AsSpan(_quads);

    public void Clear() => _quads.Clear();

    public void Begin(in ShownGraphic shown)
    {
        _toScreen = shown.Graphic.Transform.LocalToWorld;
        _clip = shown.Clip with { Y = Screen.Height - shown.Clip.Max.Y };
        _alpha = shown.Alpha;
    }

    public Vector2 ToWindow(Vector3 local)
    {
        var screen = Vector3.Transform(local, _toScreen);
        return new Vector2(screen.X, Screen.Height - screen.Y);
    }

    /// <summary>Shows a part of a texture, given from its top left, over an area of the graphic's own space.</summary>
    public void Add(Texture? texture, Rect area, Rect uv, Colour colour)
    {
        if (!area.IsEmpty)
        {
            Add(texture, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        }

        UiVertex Corner(int right, int down) => new(
            ToWindow(new Vector3(area.X + (area.Width * right), area.Y + (area.Height * (1 - down)), 0)),
            uv.Min + (uv.Size * new Vector2(right, down)),
            colour);
    }

    /// <summary>Takes corners that are in the window already, and leaves out a quad that nobody would see.</summary>
    public void Add(Texture? texture, UiVertex topLeft, UiVertex bottomLeft, UiVertex bottomRight, UiVertex topRight)
    {
        var low = Vector2.Min(Vector2.Min(topLeft.Position, bottomLeft.Position), Vector2.Min(bottomRight.Position, topRight.Position));
        var high = Vector2.Max(Vector2.Max(topLeft.Position, bottomLeft.Position), Vector2.Max(bottomRight.Position, topRight.Position));
        var opacity = topLeft.Colour.A + bottomLeft.Colour.A + bottomRight.Colour.A + topRight.Colour.A;
        if (opacity > 0 && !Rect.FromMinMax(low, high).Intersect(_clip).IsEmpty)
        {
            _quads.Add(new UiQuad(texture, _clip, Faded(topLeft), Faded(bottomLeft), Faded(bottomRight), Faded(topRight)));
        }
    }

    private UiVertex Faded(UiVertex vertex) => vertex with { Colour = vertex.Colour.WithAlpha(vertex.Colour.A * _alpha) };
}
