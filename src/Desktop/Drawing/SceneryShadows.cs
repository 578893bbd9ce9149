using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>A shadow map of what stands still, whose successor is drawn a little in every frame.</summary>
internal sealed class SceneryShadows(ShadowPass pass, int size, int frames) : IDisposable
{
    // Of the shadow distance. The view's far corners leave the map first, and their shadows are fading out anyway.
    private const float TravelMargin = 0.1f;
    private const int LeastIndicesPerFrame = 2400;

    private readonly List<ShadowPass.Caster> _casters = [];
    private ShadowMap _next = new(size);
    private int _drawn;
    private int _indicesPerFrame;
    private (int Frame, Vector3 Eye, Vector3 Sun) _last = (int.MinValue, default, default);

    public ShadowMap Finished { get; private set; } = new(size);

    /// <summary>Moves on to the next map if it is ready, or after a cut draws one at once; true when there is a new one.</summary>
    public bool Refresh(in SunView sun, ReadOnlySpan<Drawable> drawables)
    {
        var isCut = Time.FrameCount != _last.Frame + 1
            || sun.Direction != _last.Sun
            || Vector3.Distance(sun.View.Eye, _last.Eye) > sun.Reach * TravelMargin;
        _last = (Time.FrameCount, sun.View.Eye, sun.Direction);
        if (isCut)
        {
            Begin(sun, drawables);
            Draw(int.MaxValue);
        }

        if (_drawn < _casters.Count)
        {
            return false;
        }

        (Finished, _next) = (_next, Finished);
        return true;
    }

    /// <summary>Draws this frame's share of the next map.</summary>
    public void DrawAhead(in SunView sun, ReadOnlySpan<Drawable> drawables)
    {
        if (_drawn == _casters.Count)
        {
            Begin(sun, drawables);
        }

        Draw(_indicesPerFrame);
    }

    public void Dispose()
    {
        Finished.Dispose();
        _next.Dispose();
    }

    private void Begin(in SunView sun, ReadOnlySpan<Drawable> drawables)
    {
        _next.Cover(sun.Fit(drawables, sun.Reach * TravelMargin), sun.ToSun);
        _casters.Clear();
        foreach (ref readonly var drawable in drawables)
        {
            if (!drawable.Moves && sun.IsCaster(drawable))
            {
                pass.Collect(drawable, _next, sun.Direction, _casters);
            }
        }

        var indices = 0;
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(_casters))
        {
            indices += caster.Count;
        }

        _drawn = 0;
        _indicesPerFrame = Math.Max(LeastIndicesPerFrame, indices / frames);
    }

    private void Draw(int mostIndices)
    {
        var first = _drawn;
        for (var indices = 0; _drawn < _casters.Count && indices < mostIndices; _drawn++)
        {
            indices += _casters[_drawn].Count;
        }

        pass.Draw(_next, CollectionsMarshal.AsSpan(_casters)[first.._drawn]);
    }
}
