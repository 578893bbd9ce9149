using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>
/// One camera's shadows. Where triangles are dear, the scenery's are drawn ahead over several frames, and each frame adds only
/// what moves to a copy of the last finished map.
/// </summary>
internal sealed class SunShadows(ShadowPass pass, int size, int frames) : IDisposable
{
    private readonly List<ShadowPass.Caster> _casters = [];
    private readonly SceneryShadows? _scenery = frames > 1 ? new SceneryShadows(pass, size, frames) : null;
    private Rect _underMovers;

    public ShadowMap Map { get; } = new(size);

    public void Update(in View view, ReadOnlySpan<Drawable> drawables)
    {
        var sun = new SunView(view);
        if (_scenery is null)
        {
            Map.Cover(sun.Fit(drawables, margin: 0), sun.ToSun);
        }
        else
        {
            // A copy waits for all drawing before it, so it comes first.
            var isNew = _scenery.Refresh(sun, drawables);
            Map.CopyFrom(_scenery.Finished, isNew ? Map.Whole : _underMovers);
            _scenery.DrawAhead(sun, drawables);
        }

        _casters.Clear();
        _underMovers = default;
        foreach (ref readonly var drawable in drawables)
        {
            if ((_scenery is null || drawable.Moves) && sun.IsCaster(drawable) && pass.Collect(drawable, Map, sun.Direction, _casters))
            {
                var texels = Map.TexelsOf(drawable.Bounds);
                _underMovers = _underMovers.IsEmpty
                    ? texels
                    : Rect.FromMinMax(Vector2.Min(_underMovers.Min, texels.Min), Vector2.Max(_underMovers.Max, texels.Max));
            }
        }

        pass.Draw(Map, CollectionsMarshal.AsSpan(_casters));
    }

    public void Dispose()
    {
        Map.Dispose();
        _scenery?.Dispose();
    }
}
