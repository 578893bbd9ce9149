namespace Vorn.Engine;

/// <summary>Shows a plain colour, a sprite (in nine slices if it has a border), or a material's texture as tiles.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tiles the material's texture in place of a sprite; changing its offset scrolls the tiles.</summary>
    public Material? Material { get; set; }

    /// <summary>The side of one tile, in interface units.</summary>
    public float TileSize { get; set; } = 64;

    /// <summary>Fits the sprite into the rectangle without stretching it; without a sprite nothing is drawn.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The share that is shown, from the left. A sliced sprite is shortened and keeps both its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    internal override void Draw(QuadWriter quads)
    {
        var area = RectTransform.Rect;
        if (Material?.Texture is { } tiles)
        {
            var offset = Material.TextureOffset;
            var uv = new Rect(Maths.Repeat(offset.X, 1), Maths.Repeat(-offset.Y, 1), area.Width / TileSize, area.Height / TileSize);
            quads.Add(tiles, area, uv, Colour);
        }
        else if (Sprite is null)
        {
            quads.Add(null, PreserveAspect ? default : Filled(area), default, Colour);
        }
        else if (Sprite.Border != Vector4.Zero)
        {
            DrawSliced(quads, Sprite, Filled(area));
        }
        else
        {
            var region = Filled(Sprite.Region);
            quads.Add(Sprite.Texture, Filled(PreserveAspect ? Fitted(area, Sprite.Size) : area), Uv(Sprite, region), Colour);
        }
    }

    private static Rect Fitted(Rect area, Vector2 shape)
    {
        var half = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return Rect.FromMinMax(area.Center - half, area.Center + half);
    }

    private static Rect Uv(Sprite sprite, Rect pixels)
    {
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return Rect.FromMinMax(pixels.Min / size, pixels.Max / size);
    }

    private Rect Filled(Rect whole) => whole with { Width = whole.Width * FillAmount };

    private void DrawSliced(QuadWriter quads, Sprite sprite, Rect area)
    {
        var (region, border) = (sprite.Region, sprite.Border);
        var edge = border / sprite.PixelsPerUnit;

        // Corners that do not fit shrink evenly, so that they stay round.
        edge *= MathF.Min(1, MathF.Min(area.Width / (edge.X + edge.Z), area.Height / (edge.Y + edge.W)));
        ReadOnlySpan<float> x = [area.X, area.X + edge.X, area.Max.X - edge.Z, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - edge.Y, area.Y + edge.W, area.Y];
        ReadOnlySpan<float> u = [region.X, region.X + border.X, region.Max.X - border.Z, region.Max.X];
        ReadOnlySpan<float> v = [region.Y, region.Y + border.Y, region.Max.Y - border.W, region.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = Rect.FromMinMax(new Vector2(x[column], y[row + 1]), new Vector2(x[column + 1], y[row]));
                var pixels = Rect.FromMinMax(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1]));
                quads.Add(sprite.Texture, slice, Uv(sprite, pixels), Colour);
            }
        }
    }
}
