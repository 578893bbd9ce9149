using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>One member of the cast: who they are, and the asset by which the game knows them.</summary>
public sealed class Role
{
    private readonly Lazy<FigureKit> _kit;
    private readonly PerGame<NpcAsset> _asset;

    public Role(string id, string name, string description, Outfit outfit, NpcType type = NpcType.Discoverable)
    {
        Id = id;
        Name = name;
        Outfit = outfit;
        Template = new Template(name, () => Figure.Performer(Kit));
        var coarse = new Lazy<FigureKit>(() => new FigureKit(outfit, FigureKit.Coarse));
        Roadside = new Template(name, () => Figure.Bystander(coarse.Value));
        _kit = new(() => new FigureKit(outfit));
        var icon = new Lazy<Sprite>(() => FigureIcon.Of(outfit));
        _asset = new(() => new NpcAsset
        {
            Id = id,
            Name = name,
            Description = description,
            NpcType = type,
            MannikinPrefab = Template,
            Icon = icon.Value,
        });
    }

    public string Id { get; }
    public string Name { get; }
    public Outfit Outfit { get; }
    public FigureKit Kit => _kit.Value;

    /// <summary>The figure as menus and popups show it.</summary>
    public Template Template { get; }

    /// <summary>The figure as it waits beside the road.</summary>
    public Template Roadside { get; }

    public NpcAsset Asset => _asset.Value;

    public static implicit operator NpcAsset(Role role) => role.Asset;
}
