/// <summary>Scrolls the tiles of an image without end.</summary>
public class UIScrollingElement : Component
{
    /// <summary>Unless set, the image on the same object, together with its material.</summary>
    public Image? ScrollImage;
    public Material? ScrollMaterial;

    /// <summary>In tiles per second.</summary>
    public Vector2 ScrollingSpeed;

    protected override void OnCreated()
    {
        if (ScrollImage is null)
        {
            ScrollImage = Get<Image>();
            ScrollMaterial = ScrollImage?.Material;
        }

        ScrollMaterial?.TextureOffset = Vector2.Zero;
    }

    protected override void OnFrame() => ScrollMaterial?.TextureOffset += ScrollingSpeed * Time.Delta;

    protected override void OnDisabled() => ScrollMaterial?.TextureOffset = Vector2.Zero;
}
