namespace Vorn.Engine;

/// <summary>A named region of a texture, with the border that keeps its size when the picture is stretched in slices.</summary>
public sealed class Sprite(Texture texture, Rect region, Vector4 border = default)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; init; } = "";

    public Texture Texture => texture;

    /// <summary>In pixels from the texture's top left.</summary>
    public Rect Region => region;

    /// <summary>Left, top, right and bottom, in pixels.</summary>
    public Vector4 Border => border;

    /// <summary>Pixels to one interface unit; above 1 for art that stays sharp on large screens.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The natural size in interface units.</summary>
    public Vector2 Size => new Vector2(region.Width, region.Height) / PixelsPerUnit;
}
