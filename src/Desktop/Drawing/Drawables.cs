using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>Gathers what there is to draw, and tells the scenery from the things that move by watching them.</summary>
internal sealed class Drawables
{
    // A single jump is a pooled piece of scenery being put in its place.
    private const int FramesOfMotion = 2;

    private readonly List<Drawable> _all = [];
    private Dictionary<MeshRenderer, (int Pose, int Moved)> _motion = [];
    private Dictionary<MeshRenderer, (int Pose, int Moved)> _lastMotion = [];

    public ReadOnlySpan<Drawable> Gather()
    {
        (_motion, _lastMotion) = (_lastMotion, _motion);
        _motion.Clear();
        _all.Clear();
        for (var i = 0; i < MeshRenderer.Running.Count; i++)
        {
            var renderer = MeshRenderer.Running[i];
            if (renderer.Mesh is { TriangleCount: > 0 } mesh)
            {
                var toWorld = renderer.MeshToWorld;
                _all.Add(new Drawable(renderer, mesh, toWorld, mesh.Bounds.Transformed(toWorld), mesh.Dynamic || Watch(renderer)));
            }
        }

        return CollectionsMarshal.AsSpan(_all);
    }

    private bool Watch(MeshRenderer renderer)
    {
        var pose = renderer.Transform.PoseVersion;
        var moved = !_lastMotion.TryGetValue(renderer, out var last) ? 0
            : last.Moved >= FramesOfMotion ? last.Moved
            : last.Pose != pose ? last.Moved + 1
            : 0;
        _motion[renderer] = (pose, moved);
        return moved >= FramesOfMotion;
    }
}
