namespace Vorn.Engine;

/// <summary>Shows a whole texture, such as the picture of a camera, stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Draw(QuadWriter quads)
    {
        if (Texture is not null)
        {
            quads.Add(Texture, RectTransform.Rect, new Rect(0, 0, 1, 1), Colour);
        }
    }
}
