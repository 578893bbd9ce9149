using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>
/// One camera's shadows. What moves gets a tight map that is drawn in every frame. The scenery gets a wide one, and where
/// triangles are dear its successor is drawn a little at a time while the last finished one is shown.
/// </summary>
internal sealed class SunShadows(ShadowPass pass, int scenerySize, int moverSize, int frames) : IDisposable
{
    // Of the shadow distance: how far the camera may travel before it leaves the scenery's map.
    private const float TravelMargin = 0.15f;
    private const int LeastIndicesPerFrame = 4500;

    private readonly List<ShadowPass.Caster> _moverCasters = [];
    private readonly List<ShadowPass.Caster> _sceneryCasters = [];
    private readonly ShadowMap _movers = new(moverSize);
    private ShadowMap _scenery = new(scenerySize);
    private ShadowMap? _nextScenery;
    private int _drawn;
    private int _indicesPerFrame;
    private (int Frame, Vector3 Eye, Vector3 Sun) _last = (int.MinValue, default, default);

    public void Update(in View view, ReadOnlySpan<Drawable> drawables)
    {
        var atmosphere = view.Camera.Atmosphere;
        var sun = atmosphere.SunDirection.Normalized;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -sun, MathF.Abs(sun.Z) < 0.99f ? Vector3.Forward : Vector3.Up);
        var seen = SeenFromSun(view, toSun);
        var margin = frames > 1 ? atmosphere.ShadowDistance * TravelMargin : 0;

        var isCut = Time.FrameCount != _last.Frame + 1 || sun != _last.Sun || Vector3.Distance(view.Eye, _last.Eye) > margin / 2;
        _last = (Time.FrameCount, view.Eye, sun);
        if (isCut || _drawn == _sceneryCasters.Count)
        {
            _nextScenery ??= frames > 1 ? new ShadowMap(scenerySize) : _scenery;
            Begin(_nextScenery, _sceneryCasters, seen with { Size = seen.Size + new Vector3(2 * margin) }, toSun, view, drawables, moving: false);
            (_drawn, _indicesPerFrame) = (0, isCut || frames == 1 ? int.MaxValue : Math.Max(LeastIndicesPerFrame, IndexCount() / frames));
        }

        ContinueScenery(_nextScenery!);
        Begin(_movers, _moverCasters, seen, toSun, view, drawables, moving: true);
        pass.Draw(_movers, CollectionsMarshal.AsSpan(_moverCasters));
    }

    public void Apply(ShaderProgram program, Vector3 eye)
    {
        program.Set("sceneryDepth", 1);
        program.Set("moverDepth", 2);
        program.Set("sceneryPlace", _scenery.BindForReading(1, eye));
        program.Set("moverPlace", _movers.BindForReading(2, eye));
        program.Set("shadowTexels", new Vector4(_scenery.TexelInWorld, _movers.TexelInWorld, 1f / _scenery.Size, 1f / _movers.Size));
    }

    public void Dispose()
    {
        _movers.Dispose();
        _scenery.Dispose();
        if (_nextScenery != _scenery)
        {
            _nextScenery?.Dispose();
        }
    }

    /// <summary>The box, in the sun's space, around the part of the view that takes shadows.</summary>
    private static Bounds SeenFromSun(in View view, in Matrix4x4 toSun)
    {
        var seen = new Bounds(toSun.TransformPoint(view.Eye), Vector3.Zero);
        for (var i = 0; i < 9; i++)
        {
            var ray = view.CornerToRay.TransformVector(new Vector3(i % 3 - 1, i / 3 - 1, 1)).Normalized;
            seen.Encapsulate(toSun.TransformPoint(view.Eye + ray * view.Camera.Atmosphere.ShadowDistance));
        }

        return seen;
    }

    /// <summary>Lays a map over as much of a box as the casters of one kind take up, and lists them.</summary>
    private void Begin(
        ShadowMap map, List<ShadowPass.Caster> casters, Bounds seen, in Matrix4x4 toSun, in View view, ReadOnlySpan<Drawable> drawables, bool moving)
    {
        casters.Clear();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var drawable in drawables)
        {
            if (Casts(drawable, view, moving) && drawable.Bounds.Transformed(toSun) is var box && box.Intersects(seen))
            {
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            }
        }

        if (min.X > max.X || view.Camera.Atmosphere.ShadowDistance <= 0)
        {
            map.CoverNothing();
            return;
        }

        map.Cover(Bounds.FromMinMax(Vector3.Max(min, seen.Min), Vector3.Min(max, seen.Max) with { Z = seen.Max.Z }), toSun);
        foreach (ref readonly var drawable in drawables)
        {
            if (Casts(drawable, view, moving))
            {
                pass.Collect(drawable, map, _last.Sun, casters);
            }
        }
    }

    private static bool Casts(in Drawable drawable, in View view, bool moving) =>
        drawable.Moves == moving && drawable.Renderer.CastsShadow && view.Includes(drawable);

    private void ContinueScenery(ShadowMap next)
    {
        var first = _drawn;
        for (var indices = 0; _drawn < _sceneryCasters.Count && indices < _indicesPerFrame; _drawn++)
        {
            indices += _sceneryCasters[_drawn].Count;
        }

        pass.Draw(next, CollectionsMarshal.AsSpan(_sceneryCasters)[first.._drawn]);
        if (_drawn == _sceneryCasters.Count)
        {
            (_scenery, _nextScenery) = (next, _scenery);
        }
    }

    private int IndexCount()
    {
        var count = 0;
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(_sceneryCasters))
        {
            count += caster.Count;
        }

        return count;
    }
}
