namespace Vorn.Engine;

/// <summary>How a sub-mesh is coloured. The ready-made ones are shared by everything: change only a <see cref="Copy"/>.</summary>
public sealed class Material
{
    /// <summary>The name of the slot that holds <see cref="Texture"/>.</summary>
    public const string BaseMap = "_BaseMap";

    private static readonly Dictionary<string, Texture?> GlobalTextures = [];

    static Material() => Host.Stopped += GlobalTextures.Clear;

    public static Material Plastic { get; } = new();

    /// <summary>Plastic that lets through as much as its vertex colours' alpha says.</summary>
    public static Material Glass { get; } = new() { Blend = Blend.Alpha };

    public static Material Unlit { get; } = new() { Lit = false };

    public static Material Particles { get; } = new() { Lit = false, Blend = Blend.Alpha, DoubleSided = true };

    /// <summary>Multiplies the vertex colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>On an opaque material a print, laid over the colour by its alpha; otherwise it multiplies the colour.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public bool Lit { get; init; } = true;

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Strength of highlights and reflections: 0 is chalk, 1 new plastic.</summary>
    public float Gloss { get; init; } = 1;

    /// <summary>Whether distance fades the surface into the haze.</summary>
    public bool Hazy { get; init; } = true;

    /// <summary>Publishes a texture under a name, for any material that wants to show it.</summary>
    public static void SetGlobalTexture(string name, Texture? texture) => GlobalTextures[name] = texture;

    public static Texture? GetGlobalTexture(string name) => GlobalTextures.GetValueOrDefault(name);

    public void SetTexture(string slot, Texture? texture) =>
        Texture = slot == BaseMap ? texture : throw new ArgumentException($"A material has no texture slot {slot}.", nameof(slot));

    public Material Copy() => (Material)MemberwiseClone();
}
