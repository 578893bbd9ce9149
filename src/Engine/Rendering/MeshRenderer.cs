namespace Vorn.Engine;

/// <summary>Shows a mesh at its object's place, with one material for each sub-mesh.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> RunningRenderers = [];

    private Material? _ownMaterial;
    private int _slot;

    /// <summary>The enabled renderers on active objects, in no particular order.</summary>
    public static IReadOnlyList<MeshRenderer> Running => RunningRenderers;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh; the last one also serves any further sub-meshes.</summary>
    public Material[] Materials { get; set; } = [Material.Plastic];

    /// <summary>The first material, which other renderers may share.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.AsSpan(1)];
    }

    /// <summary>The first material, replaced on first use by a copy that only this renderer has.</summary>
    public Material OwnMaterial => _ownMaterial == Material ? _ownMaterial : Material = _ownMaterial = Material.Copy();

    /// <summary>Multiplies the colours of all materials. Alpha counts only for those that blend.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool CastsShadow { get; set; } = true;

    public StudDetail Studs { get; set; }

    /// <summary>The mesh's vertices are world positions, wherever the object is.</summary>
    public bool WorldSpace { get; init; }

    public Matrix4x4 MeshToWorld => WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(MeshToWorld);

    public Material MaterialOf(int subMesh) => Materials[Math.Min(subMesh, Materials.Length - 1)];

    protected override void OnEnabled()
    {
        _slot = RunningRenderers.Count;
        RunningRenderers.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = RunningRenderers[^1];
        last._slot = _slot;
        RunningRenderers[_slot] = last;
        RunningRenderers.RemoveAt(RunningRenderers.Count - 1);
    }
}
