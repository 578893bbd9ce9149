namespace Vorn.Engine;

/// <summary>Something drawn as a mesh in world space that it rewrites itself, once the cameras have moved.</summary>
public abstract class MeshEffect : Component
{
    private static readonly List<MeshEffect> Running = [];

    private MeshRenderer? _renderer;

    public Material Material { get; init; } = Material.Particles;

    public Mesh Mesh { get; } = new() { Dynamic = true };

    internal static void RunAll()
    {
        var main = Running.Count > 0 ? Camera.Main : null;
        foreach (var effect in Running)
        {
            effect.Rewrite(main?.Transform ?? effect.Transform);
            effect.ShowUnlessEmpty();
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        Forget();
        Mesh.Clear();
        ShowUnlessEmpty();
    }

    /// <summary>Moves on by one frame and brings <see cref="Mesh"/> up to date.</summary>
    private protected abstract void Rewrite(Transform viewer);

    /// <summary>Drops all that is being shown.</summary>
    private protected abstract void Forget();

    private void ShowUnlessEmpty()
    {
        var visible = Mesh.VertexCount > 0;
        if (visible && _renderer is null)
        {
            _renderer = Object.Add(
                new MeshRenderer { Mesh = Mesh, Material = Material, WorldSpace = true, CastsShadow = false, Studs = StudDetail.Shaded });
        }

        if (_renderer is not null && _renderer.Enabled != visible)
        {
            _renderer.Enabled = visible;
        }
    }
}
