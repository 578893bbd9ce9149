namespace Vorn.Content;

// Pictures and bars. The pointer passes through all of them.
public static partial class Kit
{
    private const float BarRim = 4;

    public static Image Icon(Sprite? sprite, float size = 44) =>
        Part("Icon", new Image { Sprite = sprite, PreserveAspect = true, BlocksPointer = false }).Sized(size, size);

    /// <summary>An icon that a layout leaves at the size its own code gives it, such as that of its sprite.</summary>
    public static Image FreeIcon(Sprite? sprite = null, float? size = null)
    {
        // Without a layout element a row asks the rectangle itself for its size.
        var part = new SceneObject("Icon");
        var rectangle = part.Add<RectTransform>();
        if (size is { } side)
        {
            rectangle.SizeDelta = new Vector2(side);
        }

        return part.Add(new Image { Sprite = sprite, PreserveAspect = true, BlocksPointer = false });
    }

    /// <summary>A sprite stretched over whatever size it is given.</summary>
    public static Image Surface(string name, Sprite sprite) => Part(name, new Image { Sprite = sprite, BlocksPointer = false });

    /// <summary>A texture, such as the picture of a camera.</summary>
    public static RawImage Picture(Texture? texture, float width, float height) =>
        Part("Picture", new RawImage { Texture = texture, BlocksPointer = false }).Sized(width, height);

    /// <summary>Slowly turning rays of light, to stand behind a prize.</summary>
    public static Image Rays(float size) => Icon(Surfaces.Rays(Palette.Yellow.Lighter(0.4f).WithAlpha(0.8f)), size).Spinning(20);

    /// <summary>A bar whose length is the <c>FillAmount</c> of <paramref name="fill"/>.</summary>
    public static Image Bar(out Image fill, Colour colour, float width = 240, float height = 28) =>
        Surface("Bar", Surfaces.Capsule(Palette.Ink)).Sized(width, height).Holding(
            Surface("Track", Surfaces.Capsule(Palette.Slate.Shaded(0.55f))).Fill(BarRim),
            fill = BarFill(colour));

    /// <summary>One more filling for a bar: <c>Bar(...).Holding(BarFill(colour))</c>.</summary>
    public static Image BarFill(Colour colour) => Surface("Fill", Surfaces.Rod(colour)).Fill(BarRim);
}
